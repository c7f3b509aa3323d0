/*
 * Runs the dough stages, from the empty mixing bowl to the third cut. Work done on an object
 * reaches it as an ID passed to its Complete, and the object's new objectID decides what may be
 * used on it next. The bowl ends with a tap counter, the dough is rolled by ConLanBot and then by
 * swipes on itself, and Dao cuts it through animation events. The dough's animations stand still
 * while the rolling code sets their time from the travel counted so far. Finished stages are
 * reported to ControlTween.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level5;

/// <summary>
/// The mixing bowl: flour, butter and water, each with its animation step; once the water's step has played it
/// takes taps (its <see cref="TapProgressItem"/>), twenty of which knead the dough and end the scene.
/// </summary>
public sealed class BatTron : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string step9 = "Step9", step10 = "Step10", step11 = "Step11", step12 = "Step12";
    public TapProgressItem? kneading;
    public ScrubbedAnimation? scrub;

    public override void OnAwake()
    {
        // Both kneading and scrub are read here, so they must be assigned before the bowl awakes.
        if (kneading != null)
        {
            kneading.isReady = false;
            kneading.scrub = scrub;
            kneading.Completed += () => ControlTween.THIS?.CompleteScene2();
        }
    }

    public override void Complete(ID ingredientResult)
    {
        base.Complete(ingredientResult);
        // The order of flour, butter and water is kept by the level's pairs, not here: butter is
        // paired with Lv5_BatTronCoBot, water with Lv5_BatTronCoBo.
        switch (ingredientResult)
        {
            case ID.Lv5_BatTronCoBot:
                skeletonAnim?.Tracks.Play(0, step9);
                break;
            case ID.Lv5_BatTronCoBo:
                // The water bottle is paired with this id, so without the change it would find no
                // match in the bowl.
                objectID = ID.Lv5_BatTronCoBo;
                skeletonAnim?.Tracks.Play(0, step10);
                break;
            case ID.Lv5_BatTronCoNuoc:
                if (skeletonAnim == null) return;
                // Kneading opens at the end of the water's step, not at the pour, so step 12 does
                // not cut into step 11. Without a skeleton the method has already returned and the
                // counter stays closed.
                skeletonAnim.Tracks.Play(0, step11).Completed += _ => OpenForKneading();
                break;
        }
    }

    void OpenForKneading()
    {
        // The scrub is armed before the counter opens, so the first tap already has the kneading
        // animation to move.
        scrub?.Arm(step12);
        if (kneading != null) kneading.isReady = true;
    }
}

public sealed class BatBotNho : Level5Pour
{
    public BatBotNho() : base(ID.Lv5_BatTronCoBot, "place", 0.2f) { }
}

public sealed class BinhNuoc : Level5Pour
{
    public BinhNuoc() : base(ID.Lv5_BatTronCoNuoc, "pour-water", 0.2f) { }
}

/// <summary>The butter: dropped in the floured bowl it is used up.</summary>
public sealed class MiengBo : DropAndConsumeItem
{
    public MiengBo() => completeWith = ID.Lv5_BatTronCoBo;

    public override void OnAwake() => consumeSound ??= Kit.Clip(Runtime, "place");
}

/// <summary>
/// The dough: put on the board it is rolled flat by the rolling pin (its rolling animation scrubbed), then rolled
/// up by swiping on it, then cut by the knife under a mask that moves one step per cut.
/// </summary>
public sealed class CucBot : MovementCountedItem
{
    public SkeletonRenderer? skeletonAnim;
    /// <summary>
    /// The playback that rolling progress is written to: canBot until the dough is flat, cuonBot
    /// after that. It stays null without a skeleton.
    /// </summary>
    public Playback? currentEntry;
    public string canBot = "CanBot", cuonBot = "CuonBot";
    public Vector3 posInThot, posSauKhiCan;
    public bool isCanXongBot;
    public readonly Vector2[] pathDaCan = LevelBuild.Box(new Vector2(2.6f, 1.2f));
    /// <summary>
    /// Index into posMask of the last cut; -1 means uncut, so the first cut makes it 0 and the
    /// third 2.
    /// </summary>
    public int indexNumberCutting = -1;
    public Vector3[] posMask = Array.Empty<Vector3>();
    public Node? trnMask;
    public AudioClip? rollSound;

    public override bool WorkedByHolds => isCanXongBot;

    public override void OnAwake()
    {
        rollSound ??= Kit.Clip(Runtime, "rolling-pin");
        Hold(canBot);
    }

    /// <summary>
    /// Starts an animation at speed 0, so that it does not run by itself and
    /// CompleteProgressCuonBot decides the frame shown.
    /// </summary>
    void Hold(string animation)
    {
        if (skeletonAnim == null) return;
        currentEntry = skeletonAnim.Tracks.Play(0, animation);
        currentEntry.Speed = 0f;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(OntoBoard);

    /// <summary>
    /// Fixes the dough to the board. Its id changes after the half-second move, so the pin finds
    /// nothing to roll while the dough is still gliding into place.
    /// </summary>
    void OntoBoard(IngredientDrag board)
    {
        isCanDrag = false;
        isCorrectPos = true;
        board.collier.Enable(false);
        Node.Move(posInThot, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            objectID = ID.Lv5_CucBotTrenThot;
            ResetSortingGroup(true);
        });
    }

    public override void ActionProgressAnim(float progress)
    {
        base.ActionProgressAnim(progress);
        CompleteProgressCuonBot(progress);
    }

    public void CompleteProgressCuonBot(float progress)
    {
        if (currentEntry == null || skeletonAnim == null) return;
        // Counted travel can pass the total: 3150 of 3000 gives 1.05, which is clamped to 1 and
        // shows the end of the animation, while 1500 shows its middle.
        currentEntry.Time = currentEntry.Duration * Math.Clamp(progress, 0f, 1f);
        skeletonAnim.ApplyNow();
    }

    public override void Complete(ID ingredientResult)
    {
        base.Complete(ingredientResult);
        if (ingredientResult == ID.Lv5_CucBotDaCan)
        {
            // The new id also ends the pin's work, since ConLanBot looks for Lv5_CucBotTrenThot.
            // From here the dough is swiped directly, on a wider outline.
            objectID = ID.Lv5_CucBotDaCan;
            ColliderPathSwap.Use(this, pathDaCan);
            Hold(cuonBot);
            isCanXongBot = true;
        }
        else if (ingredientResult == ID.Lv5_Dao && indexNumberCutting < 3)
        {
            indexNumberCutting++;
            if (trnMask != null && indexNumberCutting < posMask.Length) trnMask.LocalPosition = posMask[indexNumberCutting];
            Kit.PlacingShake(Node, 0.2f);
        }
    }

    protected override void OnPointerPress()
    {
        if (!isCanXongBot || ObjectPooling.PointerOverUi) return;
        // Travel is measured from this press, so the gap between two swipes adds nothing.
        lastPos = Runtime.Pointer.Position;
    }

    protected override void OnPointerHold()
    {
        if (!isCanXongBot) return;
        var pointer = Runtime.Pointer.Position;
        if (!CountMove(MathF.Abs(pointer.X - lastPos.X), pointer)) return;
        CompleteProgressCuonBot(accumulatedDistance / totalRequiredDistance);
        Kit.StartLoop(audioSource, rollSound);
        // isComplete lets the ending below run once, though the hold may go on past the total.
        if (isComplete || !WorkReached) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        Manager?.PlayEmoji(true);
        Node.Move(posSauKhiCan, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            // The knife is paired with this id, so cutting waits until the roll has reached
            // posSauKhiCan. Until then the dough is drawn without regard to the mask.
            objectID = ID.Lv5_CucBotDaCuon;
            if (skeletonAnim != null) skeletonAnim.MaskInteraction = MaskInteraction.VisibleInsideMask;
        });
    }

    protected override void OnPointerRelease() => Kit.StopLoop(audioSource);
}

/// <summary>
/// The rolling pin: rubbed sideways over the dough on the board it counts the pointer's horizontal travel in
/// screen pixels and scrubs the dough flat; at the total the dough is rolled. It always goes home without an emoji.
/// </summary>
public sealed class ConLanBot : MovementCountedItem
{
    public AudioClip? rollSound;

    public override void OnAwake() => rollSound ??= Kit.Clip(Runtime, "rolling-pin");

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        lastPos = Runtime.Pointer.Position;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        // A null target fails this test too. Once the dough is flat its id no longer matches, so
        // further rubbing ends here with the sound stopped.
        if (target is not CucBot || target.objectID != ID.Lv5_CucBotTrenThot)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        var pointer = Runtime.Pointer.Position;
        if (!CountMove(MathF.Abs(pointer.X - lastPos.X), pointer)) return;
        target.ActionProgressAnim(WorkShare);
        Kit.StartLoop(audioSource, rollSound);
        if (isComplete || !WorkReached) return;
        isComplete = true;
        Kit.StopLoop(audioSource);
        Manager?.PlayEmoji(true);
        target.Complete(ID.Lv5_CucBotDaCan);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        Kit.StopLoop(audioSource);
    }

    public override void ForceStopDrag(bool isEnableCollider)
    {
        Kit.StopLoop(audioSource);
        base.ForceStopDrag(isEnableCollider);
    }
}

/// <summary>
/// The knife: dropped on the rolled-up dough it lowers to the first cut and cuts; each further cut waits for a
/// tap on the knife. The third cut ends the scene and the knife goes home.
/// </summary>
public sealed class Dao : BladeKnife
{
    public const int Cuts = 3;

    public Vector3[] posKnife = Array.Empty<Vector3>();
    public string CatDoc = "CatDoc", IdleThangDung = "IdleThangDung", IdleThangDungToDoc = "IdleThangDungToDoc";
    /// <summary>
    /// True while the knife waits for a tap; cleared as a cut starts, so a second tap during the
    /// stroke is ignored.
    /// </summary>
    public bool isCanBam;
    public int numberBam;
    public ParticleEmitter[] parCuts = Array.Empty<ParticleEmitter>();
    public readonly Vector2[] pathNormal = Blade(0f), pathBam = Blade(90f);

    /// <summary>A five-point outline of the blade and handle, turned by that angle.</summary>
    static Vector2[] Blade(float degrees)
    {
        var points = new[] { new Vector2(-0.25f, -1.1f), new Vector2(0.25f, -1.1f), new Vector2(0.3f, 0.6f), new Vector2(0f, 1.2f), new Vector2(-0.3f, 0.6f) };
        float a = degrees * MathF.PI / 180f, c = MathF.Cos(a), s = MathF.Sin(a);
        // Turns the points anticlockwise about the origin: at 90 degrees the top point (0, 1.2)
        // goes to (-1.2, 0), apart from rounding.
        for (int i = 0; i < points.Length; i++) points[i] = new Vector2(points[i].X * c - points[i].Y * s, points[i].X * s + points[i].Y * c);
        return points;
    }

    public override void OnAwake()
    {
        ColliderPathSwap.Use(this, pathNormal);
        if (collier != null) collier.PressPriority = 1;
        base.OnAwake();
    }

    protected override string CarriedPose => IdleThangDungToDoc;

    protected override string RestingPose => IdleThangDung;

    protected override Vector2[]? CarriedPath => pathBam;

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        // A knife placed on the dough keeps its outline, because the next cuts are tapped on it
        // there.
        if (!isCorrectPos) ColliderPathSwap.Use(this, pathNormal);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(ToFirstCut);

    void ToFirstCut(IngredientDrag dough)
    {
        TakePlace(dough);
        var first = posKnife.Length > 0 ? posKnife[0] : Node.WorldPosition;
        Node.Move(first, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanBam = false;
            skeletonDao?.Tracks.Play(0, CatDoc);
        });
    }

    protected override void OnPointerPress()
    {
        if (!isCanBam || ObjectPooling.PointerOverUi) return;
        isCanBam = false;
        skeletonDao?.Tracks.Play(0, CatDoc);
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        // The cut happens at the animation's event, not at the tap. ingredientCache is cleared
        // after the last cut, so later events do nothing.
        if (e.Name != "CatDoc" || ingredientCache == null) return;
        SoundManager.Play(s => s.cut);
        ingredientCache.Complete(ID.Lv5_Dao);
        if (numberBam < parCuts.Length) parCuts[numberBam].Play();
        numberBam++;
        if (numberBam < Cuts)
        {
            // After the first cut numberBam is 1 and the knife jumps to posKnife[1] to await a
            // tap; at 3 this branch is passed over and the knife goes home.
            if (numberBam < posKnife.Length) Node.WorldPosition = posKnife[numberBam];
            isCanBam = true;
            return;
        }
        ingredientCache = null;
        Manager?.PlayEmoji(true);
        ControlTween.THIS?.CompleteScene3();
        var home = HomeInWorld;
        Node.Move(home, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            BackUnderHome();
            numberBam = 0;
            isCanDrag = true;
            isCorrectPos = false;
            ResetSortingGroup(true);
            skeletonDao?.Tracks.Play(0, IdleThangDung);
            ColliderPathSwap.Use(this, pathNormal);
        });
    }
}
