using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level6;

/// <summary>
/// The noodle pot: the bottle's water fills it; with the flame on it boils 1.5 s later, and the ladle is set into
/// the boiling water. The knob's last press stops the boil.
/// </summary>
public sealed class Xoong : IngredientDrag
{
    public SpriteRenderer? sprNuocTrongXoong;
    public SkeletonRenderer? skeletonNuocSoi;
    public ParticleEmitter? parNuocSoi;
    public bool bepDangBat;
    public Collider? circleNutBatTat;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnAwake() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv6_XoongCoNuoc) Invoke(nameof(ShowWater), 0.5f);
    }

    public void ShowWater()
    {
        if (sprNuocTrongXoong != null)
        {
            sprNuocTrongXoong.Node.SetActive(true);
            sprNuocTrongXoong.Node.ScaleTo(1f, 1.2f);
            sprNuocTrongXoong.Fade(1f, 0.5f);
        }
        if (!bepDangBat) return;
        circleNutBatTat.Enable(false);
        Invoke(nameof(ShowNuocSoi), 1.5f);
    }

    /// <summary>The water boils: the loop fades in, the bubbles and the steam start.</summary>
    public void ShowNuocSoi()
    {
        if (Clips?.bollingWater is { } clip) Kit.FadeInLoop(audioSource, clip, 1.5f);
        if (skeletonNuocSoi != null)
        {
            skeletonNuocSoi.Node.SetActive(true);
            skeletonNuocSoi.Tracks.Play(0, "Idle", true);
        }
        parNuocSoi?.Play();
        objectID = ID.Lv6_XoongCoNuocSoi;
    }

    /// <summary>The stove is off for good: the loop fades out and the boiling stops.</summary>
    public void TatBep()
    {
        if (audioSource != null)
        {
            var source = audioSource;
            source.FadeVolume(0f, 0.5f).OnComplete(source.Stop);
        }
        skeletonNuocSoi?.Node.SetActive(false);
        parNuocSoi?.Stop();
    }

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}

/// <summary>
/// The noodle stove's knob: toggles the flame until the second delivery (turning it on with water in the pot
/// starts the boil and takes the knob's collider off); then one press turns the stove off and leaves the scene.
/// </summary>
public sealed class NutBatTatBep : PanStoveKnob
{
    public Xoong? xoong;

    static SoundManager? Clips => SoundManager.Current;

    public NutBatTatBep()
    {
        locksWhenOff = true;
        emojiWhenOff = false;
    }

    protected override void PlaySound(bool on) => Kit.PlayFx(Clips?.tapButtonStove);

    /// <summary>Every turn of the flame also frees the pot to be dragged again.</summary>
    protected override bool SetPanLit(bool lit)
    {
        if (xoong == null) return false;
        xoong.collier.Enable(true);
        xoong.bepDangBat = lit;
        return true;
    }

    protected override bool PanReadyToCook => xoong!.objectID == ID.Lv6_XoongCoNuoc;

    protected override void StartCooking() => xoong!.Invoke(nameof(Xoong.ShowNuocSoi), 1.5f);

    protected override void StopCooking()
    {
        if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
    }

    protected override void TurnedOffForGood()
    {
        ControlTween.THIS?.TatBep1();
        xoong?.TatBep();
    }
}

/// <summary>The water bottle: pours into the empty pot and, when the pour ends, leaves the pot holding water.</summary>
public sealed class BinhNuoc : PourContainer
{
    public Xoong? xoong;

    public BinhNuoc() : base("Pour_Out", PourCompletes.AtStart, ID.Lv6_XoongCoNuoc, soundDelay: 0f) { }

    public override void OnAwake()
    {
        pourSound = SoundManager.Current?.pourWater;
        base.OnAwake();
    }

    protected override void FlyHome()
    {
        if (xoong != null) xoong.objectID = ID.Lv6_XoongCoNuoc;
        isCanDrag = false;
        base.FlyHome();
    }
}

/// <summary>
/// The ladle: set into the boiling pot it stays there; raw food dropped into it cooks for 3 s, and the loaded
/// ladle carried onto a free plate lays the food there and goes back into the pot. The second delivery lets the
/// knob turn the stove off.
/// </summary>
public sealed class Muoi : IngredientDrag
{
    public Vector3 posInXoong;
    public Xoong? xoong;
    public NutBatTatBep? nutBatTat;
    public int numberDrag;
    public bool isHaveGiaMi;
    public ColliderPathSwap? paths;
    /// <summary>The cooked food it carries.</summary>
    public IngredientDrag? food;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        ColliderPathSwap.Use(this, paths?.pathMove);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        paths?.AtRest(this);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        paths?.AtRest(this);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(SetIntoPot, emojiOverNothing: false, when: pot => pot == xoong);

    void SetIntoPot(IngredientDrag pot)
    {
        SettleUnder(pot);
        Node.MoveLocal(posInXoong, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ResetSortingGroup(true);
            Kit.PlayFx(Clips?.drop);
            pot.collier.Enable(false);
            objectID = ID.Lv6_MuoiTrongXoong;
            oldPos = Node.LocalPosition;
            isCorrectPos = false;
        });
    }

    /// <summary>Raw food is in: the ladle bubbles while it cooks.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv6_GiaDo) return;
        objectID = ID.Lv6_MuoiTrongXongCoDo;
        Node.ShakeRotation(3f, new Vector3(0, 0, 0.5f), 30, 2f, false, ShakeRandomness.Full);
    }

    /// <summary>Scene wiring: a long gentle wobble.</summary>
    public void Test() => Node.ShakeRotation(3f, new Vector3(0, 0, 0.2f), 50, 2f, false);

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        if (!isDragging || !isHaveGiaMi) return;
        var plate = other.Node.Get<IngredientDrag>();
        if (plate == null || plate.objectID != ID.Lv6_DiaDung) return;
        Kit.PlayFx(Clips?.drop);
        isHaveGiaMi = false;
        objectID = ID.Lv6_MuoiTrongXoong;
        plate.objectID = ID.None;
        if (food != null)
        {
            food.Node.SetParent(plate.Node, true);
            food.parrentCache = plate.Node;
            food.Node.MoveLocal(Vector3.Zero, 0.2f);
            food = null;
        }
        ForceStopDrag(true);
        if (numberDrag++ == 1 && nutBatTat != null)
        {
            nutBatTat.isCanOff = true;
            xoong?.circleNutBatTat.Enable(true);
        }
    }

    /// <summary>Back into the pot at 10 units a second; undraggable until the next food has cooked.</summary>
    public override void ForceStopDrag(bool isEnableCollider)
    {
        Manager?.EndDrag(this);
        isCanDrag = false;
        isDragging = false;
        Node.RotateLocal(oldRotate, 0.3f);
        bool hasHome = HasHome;
        if (hasHome) Node.SetParent(parrentCache, true);
        var from = hasHome ? Node.LocalPosition : Node.WorldPosition;
        float duration = Vector3.Distance(from, oldPos) / 10f;
        var move = hasHome ? Node.MoveLocal(oldPos, duration) : Node.Move(oldPos, duration);
        move.OnComplete(() =>
        {
            BackUnderHome();
            ResetSortingGroup(isEnableCollider);
            paths?.AtRest(this);
        });
    }
}

/// <summary>
/// Raw bean sprouts or noodles: dropped into the ladle in the boiling pot they cook for 3 s (raw picture fading
/// into the cooked one), then the ladle may carry them to a plate.
/// </summary>
public class RawFood : IngredientDrag
{
    public Vector3 posInThia;
    public SpriteRenderer? sprGiaSong, sprGiaChin;
    public Muoi? muoi;

    static SoundManager? Clips => SoundManager.Current;

    public override void OnMouseIngredientUp() => ReleaseOnto(_ => IntoLadle(muoi!), when: ladle => ladle == muoi);

    /// <summary>
    /// The skimmer carries the food but is not its home: it stays the food's bowl until a plate takes it, so the
    /// food casts no worktop shadow from inside the skimmer.
    /// </summary>
    void IntoLadle(Muoi ladle)
    {
        TakePlace(ladle);
        Node.SetParent(ladle.Node, true);
        SetTouchable(false);
        ladle.food = this;
        Node.MoveLocal(posInThia, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ResetSortingGroup(true);
            Kit.PlayFx(Clips?.drop);
            ladle.Complete(ID.Lv6_GiaDo);
            oldPos = Node.LocalPosition;
            sprGiaSong?.Fade(0f, 3f);
            var cooked = sprGiaChin?.Fade(1f, 3f);
            if (cooked is { } fade) fade.OnComplete(() => Cooked(ladle));
            else Cooked(ladle);
        });
    }

    void Cooked(Muoi ladle)
    {
        Manager?.PlayEmojiSetPos(true, new Vector3(-0.27f, 0.89f, 0));
        ladle.isCanDrag = true;
        ladle.isHaveGiaMi = true;
    }
}

public sealed class GiaSong : RawFood { }

public sealed class MiSong : RawFood { }
