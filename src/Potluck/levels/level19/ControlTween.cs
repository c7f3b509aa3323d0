using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level19;

/// <summary>The tom-yum level's effect pool with the clips its items play, taken from the sound bank.</summary>
public sealed class SoundManager : LevelSoundManager<SoundManager>
{
    public AudioClip? place, cut, pop5, keoCat, turn_off, turn_on2, pourOut, boilingWater, rayLoc;

    static readonly ClipTable Table = new()
    {
        { "place", "place" }, { "cut", "chop" }, { "pop5", "pop" }, { "keoCat", "scissors" }, { "turn_off", "gas-off" },
        { "turn_on2", "gas-ignite" }, { "pourOut", "pour-water" }, { "boilingWater", "boil" }, { "rayLoc", "pan-down" },
    };

    public SoundManager() : base(Table, sources: 5) { }
}

/// <summary>
/// The tom-yum level's director: no opening (the level is open from its first frame); four kitchen scenes (the spice board, the shrimp board on the same
/// board, the pan on the stove with its three ingredient groups coming and going, the serving into the coconut),
/// each change under the drag lock; the fourth garnish on the coconut ends the dish, the soup pot and the two
/// props leaving while the coconut rises on its banana leaf and the camera closes in.
/// </summary>
public sealed class ControlTween : LevelDirector<ControlTween>
{
    /// <summary>How far most changes move a root or a group.</summary>
    public const float Slide = SceneSlide.OffScreen;
    /// <summary>How far the bamboo plate and the knife leave, and the shrimp scene comes in.</summary>
    public const float BoardSlide = SceneSlide.SceneWidth;
    /// <summary>How far the coconut and its leaf rise at the end.</summary>
    public const float Rise = 1.6f;

    public Node? trnDiaTre, trnDao;
    public Node? trnScene1, trnScene2;
    public Node? trnScene3;
    public Node? trnGiaViLuot1, trnGiaViLuot2;
    public Node? trnQuaDua;
    public Chao? chao;
    public Node? trnRayLoc;
    public Node? trnGiaViLuot3;
    public Node? trnBatTom;
    public Node? trnScene4;
    public Node? trnNoi;
    public Node? trnGia1, trnGia2;
    public Node? trnLaChuoi;
    public Node? trnQuaDuaDone;

    public readonly StepCounter numberGiaViScene1 = new(9);
    public readonly StepCounter numberNguyenLieuScene2 = new(10);
    public readonly StepCounter numberGiaVi2 = new(6);
    public readonly StepCounter numberGiaVi3_1 = new(3);
    public readonly StepCounter numberGiaVi3_2 = new(2);

    /// <summary>Garnishes laid on the filled coconut; the fourth ends the dish.</summary>
    public int numberStepScene4 => completeGate?.Value ?? 0;

    public ControlTween()
    {
        completeGate = new StepCounter(4);
        emojiAtEnd = true;
        outroDelay = 2f;
    }

    public void CheckCompleteScene1()
    {
        if (numberGiaViScene1.Step()) ToScene2();
    }

    public void CheckCompleteScene2()
    {
        if (numberNguyenLieuScene2.Step()) ToScene3();
    }

    /// <summary>The shrimp heads are stirred: the first group leaves, the second and the coconut come in.</summary>
    public void ChuyenGiaViMoi() => GiaViMoi();

    public void CheckThemGiaViLuot2()
    {
        if (numberGiaVi2.Step()) chao?.ThemDuGiaViLuot2();
    }

    /// <summary>The coconut water is on the pan: 3 s later the second group and the coconut leave and the strainer comes in.</summary>
    public void RotXongNuocDua()
    {
        var change = Change(false, trnRayLoc);
        MoveX(change, 3f, trnGiaViLuot2, -Slide);
        MoveX(change, 3f, trnQuaDua, -Slide);
        MoveX(change, 3f, trnRayLoc, -Slide);
        End(change, trnQuaDua, trnGiaViLuot2);
    }

    /// <summary>The soup is strained: the third group and the bowl of shrimps come in at once.</summary>
    public void ThemGiaViLuot3() => GiaViLuot3();

    public void CheckThemGiaViLuot3_1()
    {
        if (numberGiaVi3_1.Step()) chao?.ThemDuGiaViLuot3_1();
    }

    public void CheckThemGiaViLuot3_2()
    {
        if (numberGiaVi3_2.Step()) chao?.ThemDuGiaViLuot3_2();
    }

    /// <summary>The stove is off for good: the pan scene leaves, then the serving scene comes in from the left.</summary>
    public void CheckCompleteScene3()
    {
        var change = Change(true, trnScene4);
        MoveX(change, 2f, trnScene3, -Slide);
        MoveX(change, 3f, trnScene4, Slide);
        End(change, trnScene3);
    }

    /// <summary>A developer shortcut: the change to scene 2 without the counter.</summary>
    public void TestCompleteScene1() => ToScene2();

    /// <summary>A developer shortcut: the change to scene 3 without the counter.</summary>
    public void TestCompleteScene2() => ToScene3();

    /// <summary>A developer shortcut: the second group comes in and the pan is ready for its spices.</summary>
    public void TestGiaViMoi() => GiaViMoi().OnComplete(() => { if (chao != null) chao.objectID = ID.Lv19_ChaoStep5; });

    /// <summary>A developer shortcut: straight to the third group with the soup strained.</summary>
    public void TestThemGiaViLuot3()
    {
        trnGiaViLuot2?.SetActive(false);
        trnQuaDua?.SetActive(false);
        GiaViLuot3().OnComplete(() => { if (chao != null) chao.objectID = ID.Lv19_ChaoStep9; });
    }

    /// <summary>The plate and the knife leave the board while the shrimp scene slides in over it.</summary>
    void ToScene2()
    {
        var change = Change(true, trnScene2);
        MoveX(change, 2f, trnDiaTre, -BoardSlide);
        MoveX(change, 2f, trnDao, BoardSlide);
        MoveX(change, 2f, trnScene2, -BoardSlide);
        End(change, trnDao, trnDiaTre);
    }

    /// <summary>Both board scenes leave together, then the pan scene comes in.</summary>
    void ToScene3()
    {
        var change = Change(true, trnScene3);
        MoveX(change, 2f, trnScene1, -Slide);
        MoveX(change, 2f, trnScene2, -Slide);
        MoveX(change, 3f, trnScene3, -Slide);
        End(change, trnScene1, trnScene2);
    }

    Sequence GiaViMoi()
    {
        var change = Change(true, trnGiaViLuot2, trnQuaDua);
        MoveX(change, 2f, trnGiaViLuot1, -Slide);
        MoveX(change, 2f, trnGiaViLuot2, -Slide);
        MoveX(change, 2f, trnQuaDua, Slide);
        return End(change, trnGiaViLuot1);
    }

    Sequence GiaViLuot3()
    {
        var change = Change(false, trnGiaViLuot3, trnBatTom);
        MoveX(change, 0f, trnGiaViLuot3, -Slide);
        MoveX(change, 0f, trnBatTom, Slide);
        return End(change);
    }

    /// <summary>The start of every change: the emoji when it has one, the drag lock and what comes in shown.</summary>
    Sequence Change(bool emoji, params Node?[] shown)
    {
        var manager = GameManager.THIS;
        if (emoji) manager?.PlayEmoji(true);
        manager?.ChuyenCanh();
        foreach (var node in shown) node?.SetActive(true);
        return Runtime.Tweens.CreateSequence();
    }

    /// <summary>A 1 s ease-out-sine move of the world x by that much, starting at that time in the change.</summary>
    static void MoveX(Sequence change, float at, Node? node, float by) => change.MoveAt(at, node, new Vector3(by, 0, 0), ease: Ease.OutSine);

    /// <summary>The end of every change: what has left is hidden and dragging is free again.</summary>
    static Sequence End(Sequence change, params Node?[] hidden) => change.OnComplete(() =>
    {
        foreach (var node in hidden) node?.SetActive(false);
        ReleaseDragLock();
    });

    /// <summary>
    /// After 2 s the soup pot leaves to the left and the two props to the right; then the coconut and its banana
    /// leaf rise while the camera closes in to nine tenths of its size.
    /// </summary>
    protected override Sequence Outro()
    {
        var seq = Runtime.Tweens.CreateSequence().Wait(outroDelay);
        MoveX(seq, outroDelay, trnNoi, -Slide);
        MoveX(seq, outroDelay, trnGia1, Slide);
        MoveX(seq, outroDelay, trnGia2, Slide);
        float rise = outroDelay + 1f;
        foreach (var node in new[] { trnLaChuoi, trnQuaDuaDone }) seq.MoveAt(rise, node, new Vector3(0, Rise, 0), ease: Ease.OutSine);
        seq.At(rise, Runtime.Camera.SizeTo(Runtime.Camera.OrthographicSize * 0.9f, 1f));
        return seq;
    }
}

/// <summary>
/// The level's plainest ingredient: released on an allowed target it settles into its slot there in 0.1 s with
/// the placing shake and stays; anything else sends it home without the emoji. It completes nothing.
/// </summary>
public class BaseIngre : QuietDropItem
{
    /// <summary>Its slot in the target's space.</summary>
    public Vector3 posInBat { get => slot; set => slot = value; }

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);
}
