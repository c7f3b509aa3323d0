using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>
/// The ramen bowl: its state is the last layer added. Each topping shows its layer with a small shake; the
/// sauce grows in and steams; the leek, which comes last, ends the dish.
/// </summary>
public sealed class BatMi : IngredientDrag
{
    public Node? trnMi, trnSot, trnThit, trnTrung, trnRong, trnGia, trnCha, trnHanh, trnHanhBaro;
    public SpriteRenderer? sprSot;
    public ParticleEmitter? parSmoke;

    public override void OnAwake() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        var layer = ingredientResult switch
        {
            ID.Lv6_BatCoMi => trnMi,
            ID.Lv6_BatCoThit => trnThit,
            ID.Lv6_BatCoTrung => trnTrung,
            ID.Lv6_BatCoRong => trnRong,
            ID.Lv6_BatCoGiaDo => trnGia,
            ID.Lv6_BatCoCha => trnCha,
            ID.Lv6_BatCoHanhLa => trnHanh,
            ID.Lv6_BatCoHanhBaro => trnHanhBaro,
            _ => null,
        };
        if (ingredientResult == ID.Lv6_BatCoSot)
        {
            objectID = ingredientResult;
            AddSauce();
            return;
        }
        if (layer == null) return;
        objectID = ingredientResult;
        layer.SetActive(true);
        Kit.PlacingShake(layer, 0.1f);
        if (ingredientResult == ID.Lv6_BatCoHanhBaro) ControlTween.THIS?.CompleteLevel();
    }

    void AddSauce()
    {
        if (trnSot != null)
        {
            trnSot.SetActive(true);
            trnSot.ScaleTo(Vector3.One, 0.2f);
        }
        if (sprSot == null)
        {
            parSmoke?.Play();
            return;
        }
        sprSot.Fade(1f, 0.2f).OnComplete(() => parSmoke?.Play());
    }
}

/// <summary>A topping for the bowl: on an allowed drop it completes the bowl with its layer and is removed.</summary>
public class BowlTopping : DropAndConsumeItem
{
    protected BowlTopping(ID layer) => completeWith = layer;

    public override void OnAwake()
    {
        consumeSound = SoundManager.Current?.pop5;
        base.OnAwake();
    }
}

public sealed class MiTran : BowlTopping { public MiTran() : base(ID.Lv6_BatCoMi) { } }

public sealed class ThitHunKhoi : BowlTopping { public ThitHunKhoi() : base(ID.Lv6_BatCoThit) { } }

public sealed class Trung : BowlTopping { public Trung() : base(ID.Lv6_BatCoTrung) { } }

public sealed class RongBien : BowlTopping { public RongBien() : base(ID.Lv6_BatCoRong) { } }

public sealed class Gia : BowlTopping { public Gia() : base(ID.Lv6_BatCoGiaDo) { } }

public sealed class ChaCa : BowlTopping { public ChaCa() : base(ID.Lv6_BatCoCha) { } }

public sealed class Hanh1 : BowlTopping { public Hanh1() : base(ID.Lv6_BatCoHanhLa) { } }

public sealed class Hanh2 : BowlTopping { public Hanh2() : base(ID.Lv6_BatCoHanhBaro) { } }

/// <summary>
/// The sauce ladle: it rests tilted in the sauce pot; picked up it turns upright and shows full of sauce; over the
/// bowl with the noodles in it pours, squeezing once, and goes home for good. Any other release sends it home,
/// where it rests tilted again; it never shows the angry emoji.
/// </summary>
public sealed class ThiaMucSot : IngredientDrag
{
    /// <summary>How far the ladle's cup tips over the bowl as it empties, anticlockwise.</summary>
    public const float PourTilt = 100f;
    const float TipTime = 0.15f;

    public SpriteRenderer? sprThis;
    public SpriteRenderer? renderSot;
    public Vector3 posInBat;
    /// <summary>The ladle's pictures, tipped over the bowl while it empties.</summary>
    public Node? tip;
    /// <summary>The broth running from the tipped cup's lip into the bowl.</summary>
    public Node? stream;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.RotateLocal(Vector3.Zero, 0.15f);
        sprThis?.Node.SetActive(true);
        if (renderSot != null) renderSot.Alpha = 1f;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Pour, emojiOverNothing: false);

    void Pour(IngredientDrag bowl)
    {
        Kit.PlayFx(Clips?.soup);
        isCanDrag = false;
        isCorrectPos = true;
        int id = Node.InstanceId;
        Node.Move(posInBat, 0.2f).WithId(id).OnComplete(() =>
        {
            Runtime.Tweens.CreateSequence().Then(Node.ScaleY(0.85f, 0.25f)).Then(Node.ScaleY(1f, 0.25f));
            bowl.Complete(ID.Lv6_BatCoSot);
            TipOut();
            Kit.FadeThen(renderSot, 0f, 0.5f, () =>
            {
                Upright();
                GoHomeUsed();
            });
        });
    }

    /// <summary>The cup tips over the bowl and, once it is over, the broth runs out of it.</summary>
    void TipOut()
    {
        if (tip == null) return;
        tip.RotateLocal(new Vector3(0, 0, PourTilt), TipTime).OnComplete(() => stream?.SetActive(true));
    }

    void Upright()
    {
        stream?.SetActive(false);
        tip?.RotateLocal(Vector3.Zero, TipTime);
    }

    void GoHomeUsed()
    {
        NotCorrectPosition(false);
        isCanDrag = false;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        FlyHomeQuietly(landed: () =>
        {
            TurnHome(0.15f);
            sprThis?.Node.SetActive(false);
            if (renderSot != null) renderSot.Alpha = 0f;
        });
    }
}
