using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level8;

/// <summary>
/// The chili-sauce bottle: tilted to pour while carried, it fills the sauce dish when released over it and
/// flies home after every release, never with the angry emoji.
/// </summary>
public sealed class TuongOt : IngredientDrag
{
    public Vector2[] pathNormal =
    {
        new(-0.4182994f, -0.04259408f), new(-0.3731997f, -0.9304228f), new(0.3055307f, -0.9178545f), new(0.325f, 0.025f),
        new(-0.03545231f, 1.00007f),
    };
    public Vector2[] pathMove =
    {
        new(-0.188396f, 1.005236f), new(-0.1984888f, 0.6561015f), new(0.1375244f, 0.6561015f), new(0.1060269f, 0.9912277f),
    };

    public override void OnAwake()
    {
        base.OnAwake();
        ColliderPathSwap.Use(this, pathNormal);
    }

    protected override Vector2[]? CarriedPath => pathMove;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        StopObjectTweens();
        Node.Rotate(new Vector3(0, 0, 147f), 0.3f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        isCorrectPos = true;
        objectID = ID.None;
        var director = ControlTween.THIS;
        SoundManager.Play(s => s.ketchup);
        target.Complete(ID.Lv8_LoTuongOt);
    });

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        isMoveNotCorrectPosition = true;
        Node.Rotate(oldRotate, 0.5f);
        NotCorrectPosition(false);
    }

    /// <summary>Home without the emoji, whatever the caller asks, with the resting outline.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        ColliderPathSwap.Use(this, pathNormal);
    }
}

/// <summary>The chili-sauce dish on the iron plate: the sauce shows in 0.3 s and counts toward the end of the dish.</summary>
public sealed class BatTuongOt : IngredientDrag
{
    public SpriteRenderer? sprTuong;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv8_LoTuongOt) return;
        if (sprTuong == null)
        {
            ControlTween.THIS?.CompleteLevel();
            return;
        }
        sprTuong.Fade(1f, 0.3f).OnComplete(() => ControlTween.THIS?.CompleteLevel());
    }
}

/// <summary>The herbs: laid on the full iron plate, they count toward the end of the dish.</summary>
public sealed class RauThom : DropOnTargetItem
{
    public RauThom()
    {
        placeDuration = 0.1f;
        ownStateWhenPlaced = ID.None;
        colliderOnWhenPlaced = true;
    }

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CompleteLevel();
}
