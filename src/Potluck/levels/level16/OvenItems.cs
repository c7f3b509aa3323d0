/*
 * Runs the pie's two bakes as a hand-off between a draggable mould and an oven, with the mould's
 * objectID telling which bake is due. A drop on the oven runs PutInOven, which ends in
 * BepNuong.Complete, and that picks the bake from the ID it receives. During the bake the oven
 * calls SetBanhNuong or SetBanhNuong2 on the mould, which swaps a picture, changes the ID and sets
 * a flag. The next NotCorrectPosition uses up that flag, closes the oven and advances the level
 * through ControlTween.THIS.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>
/// The pie mould: takes the dough sheet (the crust shows and the oven comes in), goes into the open oven twice,
/// and moves the level on the first time it is taken out after each bake.
/// </summary>
public sealed class KhuonNuong : IngredientDrag
{
    public static readonly Vector3 HomeAfterFirstBake = new(-1.38f, 1.45f, 0);
    public static readonly Vector3 CrustEmojiAt = new(1.05f, 1.99f, 0);

    public Vector3 posInKhuon = new(0, 0.35f, 0);
    public SpriteRenderer? renderBanh;
    public Sprite? sprBanhNuong, sprBotChin;
    public Node? trnKhayNuong;
    public BepNuong? bepNuong;
    /// <summary>
    /// Set when the matching bake ends and cleared by the next NotCorrectPosition, so later calls
    /// don't advance the level again.
    /// </summary>
    public bool isNuongLan1, isNuongLan2;
    public SpriteRenderer? renderBotBanh;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv16_CucBot)
        {
            renderBanh?.Node.SetActive(true);
            Manager?.PlayEmojiSetPos(true, CrustEmojiAt);
            oldPos = ControlTween.MouldInView;
            ControlTween.THIS?.MoveBepNuong();
        }
        else if (ingredientResult == ID.Lv16_BatCoTheTron)
        {
            // The oven starts its second bake only for this ID. The one left by the first bake,
            // Lv16_KhuonNuongLan1, matches neither branch of its Complete, so the mould has to
            // receive the filling before it can bake again.
            objectID = ID.Lv16_KhuonNuongLan2;
            if (renderBotBanh != null)
            {
                renderBotBanh.Node.ScaleTo(1f, 1f);
                renderBotBanh.Fade(1f, 1f).WithDelay(0.2f);
            }
            ControlTween.THIS?.MoveOutTron();
        }
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(PutInOven);

    void PutInOven(IngredientDrag oven)
    {
        ResetSortingGroup(true);
        TakePlace(oven);
        // As a child of the tray node the mould travels with it, and posInKhuon is then an offset
        // from that node.
        if (trnKhayNuong != null) Node.SetParent(trnKhayNuong, true);
        parrentCache = ControlTween.THIS?.trnScene2;
        Runtime.Tweens.CreateSequence()
            .Then(Node.MoveLocal(posInKhuon, 0.5f))
            .ThenCall(() => ControlTween.THIS?.LevelSounds?.PlaySoundFX(ControlTween.THIS.LevelSounds.place))
            .Then(Kit.PlacingShake(Node))
            .OnComplete(() =>
            {
                isCorrectPos = false;
                // Called only once the mould has settled, because this starts the bake and slides
                // the tray in.
                oven.Complete(objectID);
            });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(isShowEmoji);
        if (isNuongLan1)
        {
            isNuongLan1 = false;
            ControlTween.THIS?.MoveObjectTron();
            bepNuong?.DongBep();
        }
        else if (isNuongLan2)
        {
            isNuongLan2 = false;
            bepNuong?.DongBep();
            ControlTween.THIS?.CompleteScene2();
        }
    }

    public void SetBanhNuong()
    {
        if (renderBanh != null) renderBanh.Sprite = sprBanhNuong;
        objectID = ID.Lv16_KhuonNuongLan1;
        isNuongLan1 = true;
        oldPos = HomeAfterFirstBake;
    }

    /// <summary>
    /// With ID.None the oven's Complete matches no branch, so a finished pie can't start a third
    /// bake.
    /// </summary>
    public void SetBanhNuong2()
    {
        if (renderBotBanh != null) renderBotBanh.Sprite = sprBotChin;
        objectID = ID.None;
        oldPos = ControlTween.MouldInView;
        isNuongLan2 = true;
    }

    /// <summary>Makes the middle of the view the mould's home.</summary>
    public void SetOldPosMove() => oldPos = ControlTween.MouldInView;
}

/// <summary>
/// The tray oven: a tap slides its tray out; the mould set on it bakes for 4 s with the bar and a shake, then
/// the tray slides out with the baked mould. Taking the mould away closes it.
/// </summary>
public sealed class BepNuong : IngredientDrag
{
    public Node? trnKhay;
    public KhuonNuong? khuonNuong;
    public Vector3 posStartKhay, posEndKhay;
    public ParticleEmitter? parSmoke;
    public bool isOpen;
    public SpriteRenderer? sprSlider;
    public Vector2 sliderVec = new(0, 0.34f);
    public float maxSlider = 0.93f;
    /// <summary>
    /// Bar width gained per second: 0.93 / 0.2325 gives a 4 s fill. Bake's shake also lasts 4 s, so
    /// change these values together.
    /// </summary>
    public float speed = 0.2325f;

    static SoundManager? Sounds => ControlTween.THIS?.LevelSounds;

    protected override void OnPointerPress()
    {
        if (isOpen) return;
        isOpen = true;
        Sounds?.PlaySoundFX(Sounds.slide);
        if (sortingGroup != null) sortingGroup.Enabled = true;
        objectID = ID.Lv16_BepNuong;
        trnKhay?.MoveLocal(posEndKhay, 1f);
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv16_KhuonNuong) Bake(first: true);
        else if (ingredientResult == ID.Lv16_KhuonNuongLan2) Bake(first: false);
    }

    public void Bake() => Bake(first: true);

    public void Bake2() => Bake(first: false);

    /// <summary>
    /// Runs strictly in sequence: tray in, shake, picture swap, tray out. A missing tray drops only
    /// the two slides, and the bake still completes.
    /// </summary>
    void Bake(bool first)
    {
        var seq = Runtime.Tweens.CreateSequence();
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posStartKhay, 1f));
        seq.ThenCall(() =>
        {
            Sounds?.PlaySoundFX(Sounds.firePizza);
            // Starts a separate tween and returns at once, so the bar fills while the shake below
            // holds the sequence.
            IEShowTime();
        })
        .Then(Node.ShakePosition(4f, 0.05f, 10, 5f, false, true, ShakeRandomness.Full))
        .ThenCall(() =>
        {
            parSmoke?.Play();
            // Swapped before the tray slides out, so the mould already looks baked when it
            // reappears.
            if (first) khuonNuong?.SetBanhNuong();
            else khuonNuong?.SetBanhNuong2();
            Sounds?.PlaySoundFX(Sounds.slide);
        });
        if (trnKhay != null) seq.Then(trnKhay.MoveLocal(posEndKhay, 1f));
        seq.OnComplete(() =>
        {
            if (sortingGroup != null) sortingGroup.Enabled = false;
            // Dragging is enabled only after the tray has stopped, so the mould can't be pulled
            // away while the tray is still moving it.
            if (khuonNuong != null) khuonNuong.isCanDrag = true;
            SetBar(0f);
        });
    }

    /// <summary>The bake bar fills to its full width in 4 s.</summary>
    public void IEShowTime()
    {
        SetBar(0f);
        Runtime.Tweens.To(this, () => sliderVec.X, SetBar, maxSlider, maxSlider / speed).WithEase(Ease.Linear);
    }

    /// <summary>
    /// Keeps sliderVec.X equal to the drawn width, since the fill tween reads its starting value
    /// from there.
    /// </summary>
    void SetBar(float t)
    {
        sliderVec.X = t;
        if (sprSlider != null) sprSlider.Size = new Vector2(t, sliderVec.Y);
    }

    public void DongBep()
    {
        Sounds?.PlaySoundFX(Sounds.slide);
        if (sortingGroup != null) sortingGroup.Enabled = true;
        objectID = ID.None;
        trnKhay?.MoveLocal(posStartKhay, 1f);
    }
}
