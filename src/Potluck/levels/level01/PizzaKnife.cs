/*
 * Runs the cutting as a loop over three steps held in a table. SetDataStep locks input and places
 * the cutter, and StepReady loads the step's limits, shows the guide and unlocks. While unlocked
 * and not cutting, OnFrame turns the cutter and tests its angle, and a release when aligned calls
 * Cut. Cut reports the step to the pizza and slides the cutter; AfterCut then moves it to the next
 * start, or ends the level after the third. The isCutting flag and the manager's lockAllDrag keep
 * the pointer from acting during these moves.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The round pizza cutter: it pivots about a fixed point and turns toward the pointer while the screen is held,
/// inside the step's range; released within 2 degrees of the step's angle it cuts. Three cuts, then the dish is done.
/// </summary>
public sealed class PizzaKnife : Component
{
    /// <summary>How far off the step's angle the cutter may point and still cut.</summary>
    public const float AngleWindow = 2f;

    public Vector3 centerPos;
    public bool isDragging;
    public bool isInTargetRange, isCuttingCorrect;
    public float minRotate, maxRotate;
    public float targetAngle;
    public SpriteRenderer? spr;
    public SpriteRenderer? sprArrow;
    public SpriteRenderer? sprKnife;
    public Sprite? sprDaoNgang, sprDaoDoc;
    public Color red, green;
    public BotBanh? botBanhDaNuong;
    public bool isCutting;
    /// <summary>The guide shown along the step's angle while the step waits for its cut.</summary>
    public Node? objLineCutting;
    public int m_indexStep;
    public Vector3 posStart0, posEnd0, posStart1, posEnd1, posStart2, posEnd2;
    public Vector3 posInit;
    public Vector2 dirCutting;
    public AudioSource? audioSource;

    /// <summary>
    /// Angles are in degrees. Each Target must lie between Min and Max, since the clamp would
    /// otherwise make it unreachable. Each Start lies outside the 2 degree window (70 against
    /// 61.5), so a step needs a turn before it can be cut. The targets equal the line angles in
    /// Level1Skeletons.PizzaCuts; change both together.
    /// </summary>
    static readonly (Vector3 Place, float Min, float Max, float Start, float Target)[] steps =
    {
        (new Vector3(-1.24f, -1.7f, -1f), 25f, 100f, 70f, 61.5f),
        (new Vector3(1.23f, -1.79f, -1f), 80f, 150f, 130f, 117f),
        (new Vector3(-2.6f, 0.6f, -1f), -40f, 40f, -20f, 0f),
    };

    /// <summary>Where step <paramref name="index"/> places the cutter, local to its parent.</summary>
    public static Vector3 StepPlace(int index) => steps[index].Place;
    public static float StepTarget(int index) => steps[index].Target;

    static GameManager? Manager => GameManager.THIS;

    protected override void OnStart()
    {
        // The aim's two colours, from the palette: a leaf green when it lines up with the guide, a tomato red when not.
        red = Color.Hex("#fa5347");
        green = Color.Hex("#56ac54");
        audioSource ??= Get<AudioSource>();
    }

    public void SetDataStep(int indexStep)
    {
        if (Manager != null) Manager.lockAllDrag = true;
        m_indexStep = indexStep;
        var step = steps[indexStep];
        if (indexStep == 0)
        {
            // The first step glides in, so input stays locked for that half second; later steps
            // are already in place and become ready at once.
            Node.MoveLocal(step.Place, 0.5f).OnComplete(() => StepReady(step.Min, step.Max, step.Start, step.Target));
            return;
        }
        Node.LocalPosition = step.Place;
        StepReady(step.Min, step.Max, step.Start, step.Target);
    }

    void StepReady(float min, float max, float start, float target)
    {
        minRotate = min;
        maxRotate = max;
        SetAngle(start);
        targetAngle = target;
        // Read only once the cutter stands at its place, because pointer angles are measured from
        // this world point while the table's places are local.
        centerPos = Node.WorldPosition;
        if (objLineCutting != null)
        {
            objLineCutting.WorldPosition = centerPos;
            objLineCutting.WorldEuler = new Vector3(0, 0, target);
            objLineCutting.SetActive(true);
        }
        if (Manager != null) Manager.lockAllDrag = false;
    }

    protected override void OnFrame()
    {
        if (isCutting || Manager == null || Manager.lockAllDrag) return;
        var pointer = Runtime.Pointer;
        if (pointer.Held) isDragging = true;
        // The release frame still turns the cutter, so the angle tested and cut below is the one
        // at the moment of letting go.
        if (isDragging && (pointer.Held || pointer.Released)) RotateToMouse();
        CheckAngle();
        if (!pointer.Released) return;
        if (isDragging && isCuttingCorrect) Cut();
        isDragging = false;
    }

    public void RotateToMouse()
    {
        var world = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
        dirCutting = new Vector2(world.X - centerPos.X, world.Y - centerPos.Y);
        float angle = MathF.Atan2(dirCutting.Y, dirCutting.X) * 180f / MathF.PI;
        // A pointer beyond the range holds the cutter at its limit: in the first step, 120 degrees
        // gives 100.
        SetAngle(Math.Clamp(angle, minRotate, maxRotate));
    }

    /// <summary>The cutter's angle as a signed angle, -180 to 180 degrees.</summary>
    public float Angle
    {
        get
        {
            // Brings any stored rotation into the signed range the targets use: 340 becomes -20,
            // which the third step can compare with 0.
            float z = Node.LocalEuler.Z % 360f;
            if (z > 180f) z -= 360f;
            if (z < -180f) z += 360f;
            return z;
        }
    }

    void SetAngle(float degrees) => Node.LocalEuler = new Vector3(0, 0, degrees);

    public void CheckAngle()
    {
        // The limits count as aligned: for a target of 61.5, angles from 59.5 to 63.5 pass.
        bool aligned = MathF.Abs(Angle - targetAngle) <= AngleWindow;
        isInTargetRange = isCuttingCorrect = aligned;
        var colour = aligned ? green : red;
        if (spr != null) spr.Color = colour;
        if (sprArrow != null) sprArrow.Color = colour;
    }

    public void Cut()
    {
        if (isCutting) return;
        isCutting = true;
        Kit.PlayOn(audioSource, ControlTween.THIS?.LevelSounds?.cutPizza);
        objLineCutting?.SetActive(false);
        SetPicture(sprDaoDoc);
        var (start, end) = StrokeOf(m_indexStep);
        // A miss slides off and returns to the same step's start, leaving m_indexStep unchanged so
        // the step can be repeated.
        if (!isCuttingCorrect)
        {
            var miss = dirCutting.LengthSquared() > 0 ? Vector2.Normalize(dirCutting) * 5f : Vector2.Zero;
            Node.MoveLocalBy(new Vector3(miss, 0), 1f).OnComplete(() =>
            {
                SetPicture(sprDaoNgang);
                Node.MoveLocal(start, 0.5f).OnComplete(() =>
                {
                    isCutting = false;
                    objLineCutting?.SetActive(true);
                });
            });
            return;
        }
        botBanhDaNuong?.CompleteCutPizza(m_indexStep);
        var along = end - start;
        // Only the direction from start to end matters; the slide is 5 units long whatever their
        // distance, and equal points give no movement instead of a division by zero.
        var stroke = along.LengthSquared() > 0 ? Vector3.Normalize(along) * 5f : Vector3.Zero;
        Node.MoveLocalBy(stroke, 1f).OnComplete(AfterCut);
    }

    void AfterCut()
    {
        switch (m_indexStep)
        {
            case 0:
                SetPicture(sprDaoNgang);
                // Matches the second step's Start, as -20 below matches the third's. SetDataStep
                // sets angle and place again on arrival, so differing values here or in posStart1
                // and posStart2 would make the cutter jump.
                SetAngle(130f);
                Node.MoveLocal(posStart1, 0.5f).OnComplete(() => NextStep(1));
                break;
            case 1:
                SetAngle(-20f);
                SetPicture(sprDaoNgang);
                Node.MoveLocal(posStart2, 0.5f).OnComplete(() => NextStep(2));
                break;
            default:
                SetPicture(sprDaoNgang);
                // isCutting stays true here, so the pointer can't start another cut while the
                // level closes.
                Node.MoveLocal(posInit, 0.5f).OnComplete(() => ControlTween.THIS?.CompleteLevel());
                break;
        }
    }

    void NextStep(int index)
    {
        SetDataStep(index);
        isCutting = false;
        objLineCutting?.SetActive(true);
    }

    (Vector3 Start, Vector3 End) StrokeOf(int index) => index switch
    {
        0 => (posStart0, posEnd0),
        1 => (posStart1, posEnd1),
        _ => (posStart2, posEnd2),
    };

    void SetPicture(Sprite? picture)
    {
        if (sprKnife != null && picture != null) sprKnife.Sprite = picture;
    }
}
