using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level4;

/// <summary>The bread board: only a target.</summary>
public sealed class ThotDungBanh : IngredientDrag { }

/// <summary>
/// The bun: laid on the bread board it shows its cutting line, and from then on it is the dish every later item
/// completes: cut, sauced, topped in order and finished with mustard and chili sauce, which ends the level.
/// </summary>
public sealed class BanhMi : SpawnedItem
{
    public Node? objSlot1, objLine, objMuTat, objTuongOt;
    public SpriteRenderer? sprThis, renderSotBo;
    public Vector3 posInThot;

    public override void OnMouseIngredientUp() => ReleaseOnto(LayOnBoard, emojiOverNothing: false);

    void LayOnBoard(IngredientDrag board)
    {
        SettleUnder(board);
        SetTouchable(false);
        Node.MoveLocal(posInThot, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            var director = ControlTween.THIS;
            SoundManager.Play(s => s.pop4);
            director?.pollySpawnBanhMi.Enable(false);
            board.collier.Enable(false);
            objLine?.SetActive(true);
            ResetSortingGroup(true);
            objectID = ID.Lv4_BanhMiTrenThot;
        });
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv4_Dao:
                objLine?.SetActive(false);
                objSlot1?.SetActive(false);
                sprThis?.Node.SetActive(true);
                Kit.PlacingShake(Node);
                objectID = ID.Lv4_BanhMiDaCat;
                break;
            case ID.Lv4_Thia:
                if (renderSotBo == null) break;
                renderSotBo.Node.SetActive(true);
                renderSotBo.Fade(1f, 0.3f).OnComplete(() =>
                {
                    objectID = ID.Lv4_BanhMiCoSot;
                    Kit.PlacingShake(renderSotBo.Node);
                });
                break;
            case ID.Lv4_BanhMiCoXaLach or ID.Lv4_BanhMiCoHanhTay or ID.Lv4_BanhMiCoDuaChuot or ID.Lv4_BanhMiCoXucXich:
                objectID = ingredientResult;
                break;
            case ID.Lv4_BanhMiThemMuTat:
                objectID = ingredientResult;
                Kit.ShowPlaced(objMuTat);
                break;
            case ID.Lv4_BanhMiThemTuongOt:
                GameManager.THIS?.PlayEmoji(true);
                Kit.ShowPlaced(objTuongOt);
                objectID = ID.None;
                StartRoutine(Finish());
                break;
        }
    }

    System.Collections.IEnumerator Finish()
    {
        if (GameManager.THIS != null) GameManager.THIS.lockAllDrag = true;
        yield return new WaitSeconds(1f);
        ControlTween.THIS?.CompleteLevel();
    }
}

/// <summary>
/// A topping from its source: laid on the bun in its slot, it moves the bun on one state, and its source gives
/// no more. A copy dropped out of order goes back and is removed.
/// </summary>
public abstract class Topping : SpawnedItem
{
    public Vector3 posInThot;

    readonly ID gives;
    readonly Func<ControlTween, AudioClip?> sound;
    /// <summary>Its draw order on the bun; none keeps its own, with its collider back on.</summary>
    readonly int? orderOnBun;
    readonly Func<ControlTween, Collider?> source;

    protected Topping(ID gives, Func<ControlTween, AudioClip?> sound, int? orderOnBun, Func<ControlTween, Collider?> source)
    {
        this.gives = gives;
        this.sound = sound;
        this.orderOnBun = orderOnBun;
        this.source = source;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(LayOn, emojiOverNothing: false);

    void LayOn(IngredientDrag bun)
    {
        SettleUnder(bun);
        SetTouchable(false);
        Node.MoveLocal(posInThot, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            if (ControlTween.THIS is { } director)
            {
                director.PlaySoundFX(sound(director));
                if (source(director) is { } spawner) spawner.Enabled = false;
            }
            if (orderOnBun is { } order)
            {
                SetSortingOrder(order);
                if (sortingGroup != null) sortingGroup.SortAtRoot = false;
            }
            bun.Complete(gives);
            objectID = ID.None;
            if (orderOnBun == null) ResetSortingGroup(true);
        });
    }
}

public sealed class RoXaLach : Topping
{
    public RoXaLach() : base(ID.Lv4_BanhMiCoXaLach, d => d.LevelSounds?.placeVegestable, null, d => d.pollySpawnXaLach) { }
}

public sealed class DiaHanhRan : Topping
{
    public DiaHanhRan() : base(ID.Lv4_BanhMiCoHanhTay, d => d.LevelSounds?.pop3, 1, d => d.pollySpawnHanhRan) { }
}

public sealed class DiaDuaChuot : Topping
{
    public DiaDuaChuot() : base(ID.Lv4_BanhMiCoDuaChuot, d => d.LevelSounds?.pop3, 2, d => d.pollySpawnDuaChuot) { }
}

public sealed class DiaXucXich : Topping
{
    public DiaXucXich() : base(ID.Lv4_BanhMiCoXucXich, d => d.LevelSounds?.pop3, 3, d => d.pollySpawnXucXic) { }
}

/// <summary>The mustard bottle of the bun scene.</summary>
public sealed class LoSot : SqueezeBottle
{
    public LoSot() => gives = ID.Lv4_BanhMiThemMuTat;
}

/// <summary>The chili-sauce bottle of the bun scene.</summary>
public sealed class LoTuongOt : SqueezeBottle
{
    public LoTuongOt() => gives = ID.Lv4_BanhMiThemTuongOt;
}

/// <summary>
/// The bread knife: dropped on the bun on the board it cuts once; the cut shows on the bun at the animation's
/// "ForceMove", as the knife, used up, goes home.
/// </summary>
public sealed class DaoCatBanh : BladeKnife
{
    public string CatNgang = "CatNgang", IdleNgang = "IdleNgang", IdleNgangToDoc = "IdleNgangToDoc";
    /// <summary>Where the knife stands for the cut, from the bun's centre.</summary>
    public Vector3 posThai;
    public ParticleEmitter? parCat;

    protected override string CarriedPose => IdleNgangToDoc;

    protected override string RestingPose => IdleNgang;

    public override void OnMouseIngredientUp() => ReleaseOnto(Cut);

    void Cut(IngredientDrag bun)
    {
        TakePlace(bun);
        SetSortingOrder(1);
        Node.Move(bun.Node.WorldPosition + posThai, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.knifeSlice);
            skeletonDao?.Tracks.Play(0, CatNgang);
            parCat?.Play();
        });
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name != "ForceMove" || ingredientCache == null) return;
        var bun = ingredientCache;
        ingredientCache = null;
        bool hasHome = HasHome;
        if (hasHome) Node.SetParent(parrentCache, true);
        bun.Complete(ID.Lv4_Dao);
        objectID = ID.None;
        var move = hasHome ? Node.MoveLocal(oldPos, 0.5f) : Node.Move(oldPos, 0.5f);
        move.WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            isCorrectPos = false;
            ResetSortingGroup(true);
        });
        skeletonDao?.Tracks.Play(0, IdleNgang);
    }
}

/// <summary>
/// The sauce spoon: laid over the cut bun it tips and spreads the sauce, then goes home; it stays usable, though
/// no later state of the bun accepts it.
/// </summary>
public sealed class ThiaSotNew : IngredientDrag
{
    /// <summary>Where the spoon stands over the bun, from the bun's centre.</summary>
    public Vector3 posInBanhMi;
    public Node? objNuocSot;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        objNuocSot?.SetActive(true);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Spread, goHome: Return);

    void Spread(IngredientDrag bun)
    {
        TakePlace(bun);
        Runtime.Tweens.CreateSequence()
            .Then(Node.Move(bun.Node.WorldPosition + posInBanhMi, 0.3f))
            .Then(Node.Rotate(new Vector3(0, 0, -15f), 0.3f))
            .WithId(Node.InstanceId)
            .OnComplete(() =>
            {
                bun.Complete(objectID);
                SoundManager.Play(s => s.place);
                isCanDrag = true;
                isCorrectPos = false;
                Return(false);
            });
    }

    void Return(bool withoutTarget)
    {
        if (withoutTarget && processedObjects.Count > 0) Manager?.PlayEmoji(false);
        StopObjectTweens();
        TurnHome();
        FlyHomeQuietly(landed: () => objNuocSot?.SetActive(false));
    }
}

/// <summary>
/// The painting sauce spoon, the other spoon a bun scene may use: carried over the cut bun its brush spreads the
/// sauce, its loop sounding while the painted share grows, and every release sends it home, where the sauce on it
/// is gone. It completes nothing itself: the scene wires the painted share's threshold to the bun.
/// </summary>
public sealed class ThiaSot : PaintCoverageTool
{
    public Node? objNuocSot;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        objNuocSot?.SetActive(true);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        TurnHome();
        FlyHomeQuietly(landed: () => objNuocSot?.SetActive(false));
    }
}
