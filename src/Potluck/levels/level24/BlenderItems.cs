using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// The blender: the tomato bowl fills it, its lid goes on, a tap blends, and once the lid is off again it is
/// carried to pan 2 and pours its sauce there, ending used up.
/// </summary>
public sealed class MayXay : PourContainer
{
    public string step2 = "step2", step3 = "step3", step4 = "step4";
    public bool isCanOn;
    public NapMayXay? napMayXay;
    public Node? objBtnOff;
    /// <summary>Its outline from the moment the lid is on.</summary>
    public static readonly Vector2[] PathStep2 = { new(-0.8796f, 2.1658f), new(-0.8160f, -1.1937f), new(0.7719f, -1.2346f), new(0.8632f, 2.1688f) };

    public MayXay() : base("pour_out", PourCompletes.AtStart)
    {
        isCanDrag = false;
        flightDuration = 0.3f;
        colliderOffInFlight = false;
    }

    /// <summary>Its pouring position over pan 2, in world space.</summary>
    public Vector3 posInChao { get => pourPosition; set => pourPosition = value; }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv24_BatSot:
                Kit.PlayThen(skeletonAnim, 0, step2, () =>
                {
                    objectID = ID.Lv24_MayXayStep1;
                    if (napMayXay != null) napMayXay.objectID = ID.Lv24_NapMayXay;
                });
                break;
            case ID.Lv24_NapMayXay:
                skeletonAnim?.Tracks.Play(0, step3);
                if (napMayXay != null) napMayXay.objectID = ID.None;
                ColliderPathSwap.Use(this, PathStep2);
                isCanOn = true;
                break;
        }
    }

    /// <summary>A tap with the lid on blends, once; it does not test the drag lock.</summary>
    protected override void OnPointerPress()
    {
        if (!isCanOn) return;
        isCanOn = false;
        ControlTween.PlaySoundFX(s => s.xayThit);
        objBtnOff?.SetActive(false);
        Kit.PlayThen(skeletonAnim, 0, step4, () =>
        {
            objBtnOff?.SetActive(true);
            if (napMayXay == null) return;
            napMayXay.isCanDrag = true;
            napMayXay.Node.SetActive(true);
        });
    }
}

/// <summary>
/// The blender's lid: it can go on only once the blender is filled; after the blending it is taken off and, let
/// go anywhere, flies home and frees the blender.
/// </summary>
public sealed class NapMayXay : IngredientDrag
{
    /// <summary>Its seat on the blender, in world space (it has no parent while carried).</summary>
    public Vector3 posInNoiHap;
    public bool isDayNap;

    public override void OnMouseIngredientUp() => ReleaseOnto(blender =>
    {
        TakePlace(blender);
        Node.Move(posInNoiHap, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.PlaySoundFX(s => s.close);
            blender.Complete(ID.Lv24_NapMayXay);
            isDayNap = true;
            isCorrectPos = false;
            Node.SetActive(false);
        });
    });

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        if (!isDayNap) return;
        isDayNap = false;
        if (ControlTween.THIS?.mayXay is { } blender) blender.isCanDrag = true;
    }
}

/// <summary>
/// The sauce bowl of scene 5: it first pours its tomatoes into the blender and comes home, then pan 2 fills it
/// and it is carried to the mascot.
/// </summary>
public sealed class BatSotXay : PourContainer
{
    public SpriteRenderer? sprSot;
    public ParticleEmitter? parSmoke;
    public bool isCoSot;

    public BatSotXay() : base("Pour_Out", PourCompletes.AtStart)
    {
        flightDuration = 0.3f;
        colliderOffInFlight = false;
        usedUp = false;
    }

    public Vector3 posInBat { get => pourPosition; set => pourPosition = value; }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv24_ChaoStep11) return;
        SauceBowl.Fill(this, sprSot, () =>
        {
            isCoSot = true;
            parSmoke?.Play();
        });
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isCoSot) SauceBowl.Reach();
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        var target = currentTargetInteractive;
        if (manager != null && manager.IsDragging(this) && target != null && target.objectID == ID.Lv24_Pomu
            && manager.recipeStep.IsCorrectInteractive(objectID, target.objectID))
        {
            isCorrectPos = true;
            ControlTween.THIS?.CompleteScene5();
            manager.EndDrag(this);
            Runtime.Destroy(Node);
            return;
        }
        base.OnMouseIngredientUp();
    }
}
