using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// A vegetable from the garden to wash. Laid in the basin it lands where it was released, kept inside the basin's
/// inner bounds, and that spot becomes its home; the tap's water cleans it (or, dropped into water already
/// running, it cleans itself 2 s after landing). Clean, it goes into the basket for good and counts. Released over
/// a target it may not go to, it stays where it was let go.
/// </summary>
public sealed class RauCuBan : WashableItem
{
    public const float CleanAfterLanding = 2f;

    /// <summary>Its slot in the basket, local to the basket.</summary>
    public Vector3 posInRo;
    /// <summary>The basin's inner bounds, local to the basin.</summary>
    public float minX, maxX, minY, maxY;

    public RauCuBan()
    {
        placeDuration = 0.1f;
        cleanState = ID.Lv24_RauCuSach;
    }

    public bool isMakeClean => isClean;

    /// <summary>Over nothing it flies home; over an item it may not go to (nothing allowed touched) it stays put.</summary>
    public override void OnMouseIngredientUp() => ReleaseOnto(Land, goHome: _ =>
    {
        if (processedObjects.Count == 0) NotCorrectPosition(false);
    });

    bool Land(IngredientDrag target)
    {
        switch (target.objectID)
        {
            case ID.Lv24_Ro:
                PlaceInBasket(target);
                return true;
            case ID.Lv24_ChauRua:
            case ID.Lv24_ChauRuaDayNuoc:
                PlaceInBasin(target, target.objectID == ID.Lv24_ChauRuaDayNuoc);
                return true;
            default:
                return false;
        }
    }

    void PlaceInBasket(IngredientDrag basket)
    {
        SettleUnder(basket);
        ControlTween.PlaySoundFX(s => s.place);
        scaleCache = 1f;
        Node.MoveLocal(posInRo, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.THIS?.CheckRuaSach();
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
        });
    }

    void PlaceInBasin(IngredientDrag basin, bool full)
    {
        SettleUnder(basin);
        scaleCache = 0.8f;
        if (!full) Node.LocalScale = new Vector3(0.8f);
        if (collier != null) collier.Enabled = false;
        ControlTween.PlaySoundFX(s => s.place);
        if (full) ControlTween.PlaySoundFX(s => s.water_splash);
        var local = Node.LocalPosition;
        var spot = new Vector3(Math.Clamp(local.X, minX, maxX), Math.Clamp(local.Y, minY, maxY), 0);
        oldPos = spot;
        Node.MoveLocal(spot, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            oldPos = spot;
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            if (full) Invoke(nameof(MakeClean), CleanAfterLanding);
        });
    }

    /// <summary>Clean once: the clean look, the sparkle, draggable again at its basin spot.</summary>
    public void MakeClean() => Clean();
}

/// <summary>The sink's plug: in the basin it lets the tap run; once the eighth clean vegetable is in the basket a press drains the basin.</summary>
public sealed class NapBitCong : Potluck.NapBitCong { }

/// <summary>The sink's tap: it fills the basin once and washes the vegetables lying in it; its draining ends the scene.</summary>
public sealed class VoiNuoc : Potluck.VoiNuoc { }
