/*
 * Plays stove knobs and stirring spoons through small levels and checks the state they leave the
 * pan, the flame and the knob's collider in. A test builds its own LevelFixture, whose items
 * callback creates the nodes and wires knob to pan. It then drives the level by calling Press
 * directly or by tapping and dragging through level.Host, with Host.Wait letting time pass between
 * act and assert. Small subclasses fill in the hooks of the base classes with counters or step
 * lists, which is how the tests see what the base called and how often.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

/// <summary>
/// Counts the OnHeated calls, so a heating that starts a second time shows up as 2 instead of
/// passing unseen.
/// </summary>
public sealed class CountingPan : StepVessel
{
    public int heated;

    protected override void OnHeated() => heated++;
}

public class StoveTests
{
    static LevelFixture Level() => new(items: s =>
    {
        var pan = KitScene.Item<CountingPan>(s, "Pan", ID.Lv1_Thot, new Vector2(0, 0), 1);
        pan.isCanDrag = false;
        pan.heatSource = pan.Node.Add<AudioSource>();
        // The state objectID moves to once heating takes hold. Until then the pan keeps Lv1_Thot,
        // and the theory below tells its two outcomes apart by that.
        pan.heatedState = ID.Lv1_KhayNuong;
        var knobNode = s.Create("Knob");
        knobNode.WorldPosition = new Vector3(3, -3, 0);
        knobNode.Add<DiscCollider>().Radius = 0.5f;
        var knob = knobNode.Add<NutBatTatBep>();
        knob.objOn = s.Create("Flame");
        // The flame starts dark, so the first press is one that lights it.
        knob.objOn.SetActive(false);
        knob.vessel = pan;
    });

    /// <summary>
    /// Must match the knob's position in Level, or taps would miss its collider of radius 0.5.
    /// </summary>
    static readonly Vector2 KnobAt = new(3, -3);

    [Theory]
    [InlineData("stove,oil", true)]
    [InlineData("oil,stove", true)]
    [InlineData("stove,off,oil", false)]
    [InlineData("stove,oil,off,stove", true)]
    public void Heating_starts_once_when_the_stove_is_on_and_the_oil_is_in(string order, bool on)
    {
        using var level = Level();
        var pan = level.Item<CountingPan>("Pan");
        var knob = level.Item<NutBatTatBep>("Knob");
        // Only "oil" is special: both "stove" and "off" are a press of the same knob. In
        // "stove,off,oil" the second press has put the flame out before the oil arrives, so
        // nothing heats. In "stove,oil,off,stove" the count must still be 1 after two further
        // presses.
        foreach (var step in order.Split(','))
        {
            if (step == "oil") pan.SetLiquid();
            else knob.Press();
            level.Host.Wait(0.2f);
        }
        // Heating may take a while to show, so this wait makes a count of 0 mean that it did not
        // happen, not that it was read too early.
        level.Host.Wait(1.2f);
        Assert.Equal(on ? 1 : 0, pan.heated);
        Assert.Equal(on ? ID.Lv1_KhayNuong : ID.Lv1_Thot, pan.objectID);
        Assert.Equal(on, pan.heatSource!.IsPlaying);
    }

    [Fact]
    public void Turning_the_oil_in_first_takes_the_knob_collider_off_when_it_lights()
    {
        using var level = Level();
        level.Item<CountingPan>("Pan").SetLiquid();
        level.Host.Tap(KnobAt);
        Assert.True(level.Host.Get("Flame").ActiveSelf);
        Assert.False(level.Item<NutBatTatBep>("Knob").circleCollider!.Enabled);
    }

    [Fact]
    public void The_final_turn_off_acts_once_and_fades_the_heat_out()
    {
        using var level = Level();
        var pan = level.Item<CountingPan>("Pan");
        var knob = level.Item<NutBatTatBep>("Knob");
        knob.Press();
        pan.SetLiquid();
        level.Host.Wait(1.2f);
        // Counting begins after the pan has heated, so only the final turn-off can raise it.
        int moves = 0;
        knob.TurnedOffForGood += () => moves++;
        knob.isCanOff = true;
        knob.Press();
        // Follows the final press with no wait between, and must neither raise the event again nor
        // relight the flame.
        knob.Press();
        Assert.Equal(1, moves);
        Assert.False(level.Host.Get("Flame").ActiveSelf);
        // The flame goes out at once but the sound does not: it is still playing right after the
        // press and has stopped 0.6 s later.
        Assert.True(pan.heatSource!.IsPlaying);
        level.Host.Wait(0.6f);
        Assert.False(pan.heatSource.IsPlaying);
    }

    [Fact]
    public void A_knob_that_waits_for_an_earlier_step_and_stays_lit_ignores_presses_until_it_may_turn_off()
    {
        using var level = Level();
        var knob = level.Item<NutBatTatBep>("Knob");
        var flame = level.Host.Get("Flame");
        int lit = 0, off = 0;
        knob.TurnedOn += () => lit++;
        knob.TurnedOffForGood += () => off++;
        knob.isCanOn = false;
        knob.staysLit = true;
        // Four presses in all. This one is ignored because isCanOn is false; the next lights the
        // flame; the third is ignored because staysLit holds while isCanOff is false; the last
        // turns it off for good. The two events therefore fire once each.
        knob.Press();
        Assert.False(flame.ActiveSelf);
        knob.isCanOn = true;
        knob.Press();
        knob.Press();
        Assert.True(flame.ActiveSelf);
        Assert.True(level.Item<CountingPan>("Pan").isBepBat);
        Assert.Equal((1, 0), (lit, off));
        knob.isCanOff = true;
        knob.Press();
        Assert.False(flame.ActiveSelf);
        Assert.Equal((1, 1), (lit, off));
    }
}

/// <summary>The pan stove knob's way through a level: free toggling, the cooking start, the final turn-off.</summary>
public class PanStoveKnobTests
{
    sealed class Pan : IngredientDrag, IStovePan
    {
        public bool lit, ready;
        public int cooking, stopped;

        /// <summary>
        /// Implemented explicitly and write-only, so the knob sets it through the interface while
        /// the tests read the last value from lit.
        /// </summary>
        bool IStovePan.FlameLit { set => lit = value; }
    }

    /// <summary>
    /// Answers the base knob's questions from the pan's fields and counts its calls. The hooks use
    /// chao without a null check, so the base must not call them when no pan is set; the test
    /// without a pan would throw if it did.
    /// </summary>
    sealed class Knob : PanStoveKnob<Pan>
    {
        public int next;

        public Knob() => finalPressOnce = true;

        protected override bool PanReadyToCook => chao!.ready;

        protected override void StartCooking() => chao!.cooking++;

        protected override void StopCooking() => chao!.stopped++;

        protected override void TurnedOffForGood() => next++;
    }

    static LevelFixture Level(bool withPan = true) => new(items: s =>
    {
        var pan = KitScene.Item<Pan>(s, "Pan", ID.Lv1_Thot, Vector2.Zero, 1);
        pan.isCanDrag = false;
        var node = s.Create("Knob");
        node.WorldPosition = new Vector3(3, -3, 0);
        node.Add<DiscCollider>().Radius = 0.5f;
        var knob = node.Add<Knob>();
        knob.objOn = s.Create("Flame");
        knob.objOn.SetActive(false);
        // Without this link the Pan item still exists in the level, so a test can read its cooking
        // count and find it at 0.
        if (withPan) knob.chao = pan;
    });

    [Fact]
    public void The_flame_toggles_freely_until_the_pan_is_ready_then_lighting_starts_the_cooking_and_locks_the_knob()
    {
        using var level = Level();
        var knob = level.Item<Knob>("Knob");
        var pan = level.Item<Pan>("Pan");
        knob.Press();
        Assert.True(pan.lit);
        knob.Press();
        Assert.False(pan.lit);
        Assert.False(level.Host.Get("Flame").ActiveSelf);
        // Two presses have lit and put out the flame with the knob still usable. From here
        // lighting also starts the cooking, and the collider goes off with it.
        pan.ready = true;
        knob.Press();
        Assert.True(pan.lit);
        Assert.Equal(1, pan.cooking);
        Assert.False(knob.circleCollider!.Enabled);
    }

    [Fact]
    public void Once_it_may_go_off_the_first_press_turns_the_stove_off_for_good_and_only_that_one_counts()
    {
        using var level = Level();
        var knob = level.Item<Knob>("Knob");
        var at = new Vector2(3, -3);
        // The pan's ready flag stays false, so this tap lights the flame without starting the
        // cooking. The collider therefore stays on and the next taps can reach the knob.
        level.Host.Tap(at);
        knob.isCanOff = true;
        level.Host.Tap(at);
        level.Host.Tap(at);
        Assert.Equal(1, knob.next);
        Assert.Equal(1, level.Item<Pan>("Pan").stopped);
        Assert.False(level.Host.Get("Flame").ActiveSelf);
        level.Host.Wait(0.2f);
        Assert.True(KitScene.EmojiShowing(level));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Filling_the_pan_starts_the_cooking_and_locks_the_knob_only_under_a_lit_flame(bool lit)
    {
        using var level = Level();
        var knob = level.Item<Knob>("Knob");
        var pan = level.Item<Pan>("Pan");
        if (lit) knob.Press();
        // The ready flag is not set here, so cooking depends on the flame state passed in, which
        // the knob itself wrote to pan.lit when pressed.
        knob.PanFilled(pan.lit);
        Assert.Equal(lit ? 1 : 0, pan.cooking);
        Assert.Equal(!lit, knob.circleCollider!.Enabled);
    }

    [Fact]
    public void Without_a_pan_the_flame_lights_but_nothing_cooks()
    {
        using var level = Level(withPan: false);
        var knob = level.Item<Knob>("Knob");
        knob.Press();
        Assert.True(level.Host.Get("Flame").ActiveSelf);
        Assert.Equal(0, level.Item<Pan>("Pan").cooking);
        Assert.True(knob.circleCollider!.Enabled);
    }
}

/// <summary>The pan's stirring spoon settling in at a touch.</summary>
public class PanStirSpoonTests
{
    sealed class Spoon : PanStirSpoon
    {
        public int readied;

        /// <summary>
        /// Returning false refuses the stir, and readied counts only the accepted touches, so a
        /// refused touch must leave it at 0.
        /// </summary>
        protected override bool StartsStir(IngredientDrag pan)
        {
            if (pan.objectID != ID.Lv1_BanhCoSot2) return false;
            readied++;
            return true;
        }

        protected override void StirEnded(IngredientDrag vessel) { }
    }

    [Theory]
    [InlineData(ID.Lv1_BanhCoSot2, true)]
    [InlineData(ID.Lv1_BanhCoSot1, false)]
    public void Touching_the_pan_in_a_stirring_state_settles_the_spoon_at_once_and_ends_the_drag(ID panState, bool settles)
    {
        // The recipe pairs the spoon with whichever state the pan has, so both cases are a valid
        // match for the level and StartsStir alone decides whether the spoon settles.
        using var level = new LevelFixture(pairs: new RecipeStep((ID.Lv1_Topping, panState)), items: s =>
        {
            var spoon = KitScene.Item<Spoon>(s, "Spoon", ID.Lv1_Topping, new Vector2(-3, 0), 5);
            spoon.sprRenderThis = spoon.Node.Add<SpriteRenderer>();
            spoon.sprInNoi = new Sprite("in-pan", 8, 8);
            KitScene.Item<RecordingTarget>(s, "Pan", panState, new Vector2(2, 0), 1, side: 2f).isCanDrag = false;
        });
        var spoon = level.Item<Spoon>("Spoon");
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        Assert.Equal(settles, spoon.isMovingInXoong);
        Assert.Equal(settles ? 1 : 0, spoon.readied);
        // Host.Release has not been called, so an empty currentDragging means the touch itself
        // ended the drag.
        Assert.Equal(settles, level.Manager.currentDragging == null);
        level.Host.Wait(0.6f);
        // A refused spoon has no place in the pan to check, so that case ends here.
        if (!settles) return;
        Assert.Equal("Pan", spoon.Node.Parent?.Name);
        Assert.Equal(PanStirSpoon.InPan.Y, spoon.Node.LocalPosition.Y, 3);
        Assert.Equal("in-pan", spoon.sprRenderThis!.Sprite?.Name);
    }

    sealed class TableSpoon : PanStirSpoon<RecordingTarget>
    {
        public readonly List<string> steps = new();

        /// <summary>
        /// Low limits let short test swipes count and finish a stir after a distance of 2.
        /// </summary>
        public TableSpoon()
        {
            swipeThreshold = 0.01f;
            totalRequiredDistance = 2f;
        }

        /// <summary>
        /// One row per pan state: the state, an optional action when the spoon is readied, and one
        /// when the stir is finished. The second row leaves out the readying action, so its run
        /// records only "end 2". Lv1_Thot has no row and records nothing.
        /// </summary>
        protected override Stir[] Stirs => new Stir[]
        {
            new(ID.Lv1_BanhCoSot1, p => steps.Add("arm 1"), p => steps.Add("end 1")),
            new(ID.Lv1_BanhCoSot2, Finish: p => steps.Add("end 2")),
        };
    }

    [Theory]
    [InlineData(ID.Lv1_BanhCoSot1, "arm 1,end 1")]
    [InlineData(ID.Lv1_BanhCoSot2, "end 2")]
    [InlineData(ID.Lv1_Thot, "")]
    public void A_table_spoon_stirs_only_the_states_of_its_table_each_readied_and_ended_by_its_own_row(ID panState, string steps)
    {
        using var level = new LevelFixture(pairs: new RecipeStep((ID.Lv1_Topping, panState)), items: s =>
        {
            KitScene.Item<TableSpoon>(s, "Spoon", ID.Lv1_Topping, new Vector2(-3, 0), 5);
            KitScene.Item<RecordingTarget>(s, "Pan", panState, new Vector2(2, 0), 1, side: 2f).isCanDrag = false;
        });
        var spoon = level.Item<TableSpoon>("Spoon");
        level.Host.Press(new Vector2(-3, 0));
        level.Host.MoveAlong(new Vector2(-3, 0), new Vector2(2, 0), 0.3f);
        level.Host.Release();
        level.Host.Wait(0.6f);
        // The pan stands at (2, 0), so the spoon's local height inside it is also its world
        // height.
        var settled = new Vector2(2, PanStirSpoon.InPan.Y);
        level.Host.Press(settled);
        // Each leg is about 0.71 long, so the eight legs cover about 5.7, well beyond the 2
        // needed.
        for (int i = 0; i < 4; i++)
        {
            level.Host.MoveAlong(settled, settled + new Vector2(0.5f, -0.5f), 0.3f);
            level.Host.MoveAlong(settled + new Vector2(0.5f, -0.5f), settled, 0.3f);
        }
        level.Host.Release();
        Assert.Equal(steps, string.Join(",", spoon.steps));
        Assert.False(spoon.isMovingInXoong);
        level.Host.Wait(0.6f);
        Assert.True(spoon.isCanDrag);
        // Stirred or not, the spoon must end up back at the x it started from and be free to drag
        // again.
        Assert.Equal(-3f, spoon.Node.WorldPosition.X, 2);
    }
}
