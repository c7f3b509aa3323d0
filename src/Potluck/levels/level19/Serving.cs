using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>
/// The serving ladle resting in the soup pot: picked up it holds a ladleful (while fewer than four were poured);
/// dropped on the coconut it tilts over it, pours and flies back to the pot empty. A ladleful the coconut
/// refuses stays in the ladle.
/// </summary>
public sealed class Thia2 : IngredientDrag
{
    public static readonly Vector2[] PathNormal =
    {
        new(-2.031087f, -0.4880624f), new(1.025797f, -0.64025f), new(0.9595347f, 0.4865282f), new(-2.006519f, 0.4649469f),
    };

    public static readonly Vector2[] PathMove =
    {
        new(-1.833504f, -0.1169244f), new(-1.335557f, -0.1892211f), new(-1.326076f, 0.2162753f), new(-1.804475f, 0.305811f),
    };

    /// <summary>Seconds of the tilt over the coconut and of every way home.</summary>
    const float Move = 0.5f;

    /// <summary>Where it pours from, over the coconut, in world space.</summary>
    public Vector3 posInBat;
    public readonly Vector2[] pathNormal = (Vector2[])PathNormal.Clone();
    public readonly Vector2[] pathMove = (Vector2[])PathMove.Clone();
    public SpriteRenderer? renderThis;
    public Sprite? sprNormal, sprInNoi;
    /// <summary>1 while it holds a ladleful, -1 when empty.</summary>
    public int indexStep = -1;
    public Node? objStep;
    public int numberMucSot;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (renderThis != null) renderThis.Sprite = sprNormal;
        ColliderPathSwap.Use(this, pathMove);
        if (numberMucSot >= 4) return;
        indexStep = 1;
        objStep?.SetActive(true);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(coconut =>
    {
        ingredientCache = coconut;
        if (indexStep == -1) return false;
        Pour(coconut);
        return true;
    }, emojiOverNothing: false);

    void Pour(IngredientDrag coconut)
    {
        TakePlace(coconut);
        Node.RotateLocal(new Vector3(0, 0, 70), Move);
        numberMucSot++;
        Node.Move(posInBat, Move).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.pourOut);
            isCanDrag = true;
            objStep?.SetActive(false);
            indexStep = -1;
            NotCorrectPosition(false);
            coconut.Complete(ID.Lv19_Thia);
        });
    }

    /// <summary>A drag that ends without a release (a scene lock) takes the ladle back to the pot, empty.</summary>
    public override void OnEndDrag()
    {
        base.OnEndDrag();
        indexStep = -1;
        if (isCorrectPos || isMoveNotCorrectPosition) return;
        Node.Rotate(oldRotate, Move);
        var home = HomeInWorld;
        Node.Move(home, Move).OnComplete(() =>
        {
            objStep?.SetActive(false);
            RestInPot();
            isCanDrag = true;
            if (Manager == null || !Manager.IsDragging(this)) ResetSortingGroup(true);
        });
    }

    /// <summary>Its way home, whatever the emoji argument: a ladleful still shown stays in it at rest.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        FlyHomeQuietly(Move, () =>
        {
            if (objStep != null && objStep.ActiveSelf) indexStep = -1;
            RestInPot();
        });
        TurnHome(Move).WithId(Node.InstanceId);
    }

    void RestInPot()
    {
        if (renderThis != null) renderThis.Sprite = sprInNoi;
        ColliderPathSwap.Use(this, pathNormal);
    }
}

/// <summary>
/// The coconut the soup is served into: three ladlefuls fill it ("Step1" to "Step3") and make it ready for its
/// garnishes; each of the four garnishes plays on its own track, so they build up together, and tells the
/// director, whose fourth call ends the dish.
/// </summary>
public sealed class QuaDua2 : IngredientDrag
{
    /// <summary>Ladlefuls that fill it.</summary>
    public const int Full = 3;

    public SkeletonRenderer? skeletonAnim;
    public int numberMuc;
    public string themChanh = "themChanh", themDauTom = "themDauTom", themLaChanh = "themLaChanh", themRauMui = "themRauMui";
    public ParticleEmitter? parSmoke;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv19_Thia: Ladleful(); break;
            case ID.Lv19_DauTom: Garnish(themDauTom, 4); break;
            case ID.Lv19_QuaChanh: Garnish(themChanh, 2); break;
            case ID.Lv19_LaChanh: Garnish(themLaChanh, 1); break;
            case ID.Lv19_RauThom: Garnish(themRauMui, 3); break;
        }
    }

    /// <summary>One more ladleful of soup; once full, a further one changes nothing.</summary>
    void Ladleful()
    {
        if (numberMuc >= Full) return;
        if (parSmoke != null && !parSmoke.IsEmitting) parSmoke.Play();
        numberMuc++;
        skeletonAnim?.Tracks.Play(0, "Step" + numberMuc);
        if (numberMuc < Full) return;
        Manager?.PlayEmoji(true);
        objectID = ID.Lv19_QuaDuaDone;
    }

    void Garnish(string animation, int track)
    {
        skeletonAnim?.Tracks.Play(track, animation);
        ControlTween.THIS?.CompleteLevel();
    }

    /// <summary>Its way home when the scene makes it draggable: never with the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}
