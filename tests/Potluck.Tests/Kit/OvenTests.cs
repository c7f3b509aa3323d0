/*
 * Checks BepNuong in its two uses: as an oven that slides in with a tray, bakes for a fixed time
 * and leaves, and as the door of an oven item worked by knobs and a power button. The tray tests
 * call Appear, Bake and Leave in that order and wait out each movement. The door test goes through
 * taps alone, apart from handing over dishes and enabling the power button's collider itself.
 * Small subclasses count the calls their base classes make.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class OvenTests
{
    /// <summary>
    /// The tray hangs under the oven and the pizza under the tray, so both travel with it. The
    /// oven's two positions are world positions, the tray's are local: pulled out, it sits 2 units
    /// below the oven's own origin.
    /// </summary>
    static LevelFixture Level() => new(items: s =>
    {
        var oven = s.Create("Oven").Add<BepNuong>();
        oven.posStartBep = new Vector3(6, 0, 0);
        oven.posEndBep = new Vector3(0, 1, 0);
        oven.Node.WorldPosition = oven.posStartBep;
        oven.trnKhay = s.Create("Tray", oven.Node);
        oven.posStartKhay = Vector3.Zero;
        oven.posEndKhay = new Vector3(0, -2, 0);
        KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoTopping, Vector2.Zero, 1, oven.trnKhay);
    });

    [Fact]
    public void The_tray_oven_comes_in_bakes_for_its_time_and_hands_out_the_dish_baked()
    {
        using var level = Level();
        var oven = level.Item<BepNuong>("Oven");
        var pizza = level.Item<RecordingTarget>("Pizza");
        oven.Appear();
        // Long enough for both movements, the oven sliding in and the tray coming out.
        level.Host.Wait(1.35f);
        Assert.Equal(new Vector3(0, 1, 0), oven.Node.WorldPosition);
        Assert.Equal(-2f, oven.trnKhay!.LocalPosition.Y, 3);

        Assert.NotNull(oven.Bake(pizza, ID.Lv1_PizzaDaNuong));
        // A second Bake during the first returns null and starts nothing, which is why the pizza
        // is completed only once.
        Assert.Null(oven.Bake(pizza, ID.Lv1_PizzaDaNuong));
        Assert.False(pizza.isCanDrag);
        // The dish changes between 4.9 and 5.1 s after Bake. It still can't be dragged then; that
        // comes back only when the tray is out again, about a second later.
        level.Host.Wait(4.9f);
        Assert.Empty(pizza.completed);
        level.Host.Wait(0.2f);
        Assert.Equal(new[] { ID.Lv1_PizzaDaNuong }, pizza.completed);
        Assert.False(pizza.isCanDrag);
        level.Host.Wait(1.05f);
        Assert.True(pizza.isCanDrag);
        Assert.Equal(-2f, oven.trnKhay.LocalPosition.Y, 3);

        oven.Leave();
        level.Host.Wait(1.35f);
        Assert.Equal(6f, oven.Node.WorldPosition.X, 3);
        Assert.Equal(0f, oven.trnKhay.LocalPosition.Y, 3);
    }

    /// <summary>
    /// OneShotCount falls back to 0 once the clips have ended, so it tells which sounds are still
    /// running. The clip lengths are picked for that: slide and bake last 0.2 s, while the 3 s
    /// slide-out clip outlasts the 2 s wait after Leave and is still counted.
    /// </summary>
    [Fact]
    public void An_oven_with_its_own_source_plays_every_sound_there_and_leaves_with_its_slide_out_sound()
    {
        using var level = Level();
        var oven = level.Item<BepNuong>("Oven");
        var pizza = level.Item<RecordingTarget>("Pizza");
        oven.audioSource = oven.Node.Add<AudioSource>();
        oven.slideSound = new AudioClip("slide", 0.2f);
        oven.bakeSound = new AudioClip("bake", 0.2f);
        oven.slideOutSound = new AudioClip("slide-out", 3f);
        var pool = level.Manager.audioSource!;
        oven.Appear();
        level.Host.Wait(0.35f);
        Assert.Equal(1, oven.audioSource.OneShotCount);
        level.Host.Wait(1.2f);
        oven.Bake(pizza, ID.Lv1_PizzaDaNuong);
        level.Host.Wait(1.05f);
        Assert.Equal(1, oven.audioSource.OneShotCount);
        level.Host.Wait(5.5f);
        Assert.Equal(0, oven.audioSource.OneShotCount);
        oven.Leave();
        level.Host.Wait(2f);
        Assert.Equal(1, oven.audioSource.OneShotCount);
        // With a source of its own, the oven must leave the manager's shared source unused.
        Assert.Equal(0, pool.OneShotCount);
    }

    /// <summary>
    /// Counts the start and end of baking, and names the one state that counts as the dish being
    /// in.
    /// </summary>
    sealed class DishOven : DoorOvenItem
    {
        public int started, ended;

        protected override ID DishIn => ID.Lv1_PizzaDaNuong;

        protected override void BakingStarts() => started++;

        protected override void BakingEnds() => ended++;
    }

    sealed class Knob : OvenKnob
    {
        public int turned;

        protected override void Turned() => turned++;
    }

    sealed class Power : OvenPowerButton<DishOven> { }

    /// <summary>
    /// The position is in world units despite the parent. The discs reach 0.3 units around points 3
    /// units to the side, while the oven's square ends at 1, so a tap hits just one of them.
    /// </summary>
    static Node Disc(Scene s, string name, Vector2 at, Node parent)
    {
        var node = s.Create(name, parent);
        node.WorldPosition = new Vector3(at, 0);
        node.Add<DiscCollider>().Radius = 0.3f;
        return node;
    }

    /// <summary>
    /// Oven and door sit on one node and refer to each other's parts. The power button starts with
    /// its collider off and its light out, so the test decides when it can be pressed.
    /// </summary>
    static LevelFixture DoorOven() => new(items: s =>
    {
        var oven = KitScene.Item<DishOven>(s, "Oven", ID.None, Vector2.Zero, 1, side: 2f);
        var door = oven.Node.Add<BepNuong>();
        door.ovenItem = oven;
        door.openState = ID.Lv1_KhayNuong;
        door.isCanClick = true;
        door.objOpen = s.Create("Open", oven.Node);
        door.objClose = s.Create("Closed", oven.Node);
        door.objOpen.SetActive(false);
        oven.nutVan1 = Disc(s, "Knob1", new Vector2(3, 2), oven.Node).Add<Knob>();
        oven.nutVan2 = Disc(s, "Knob2", new Vector2(3, -2), oven.Node).Add<Knob>();
        var power = Disc(s, "Power", new Vector2(-3, 2), oven.Node).Add<Power>();
        power.circle = power.Get<Collider>()!;
        power.circle.Enabled = false;
        power.objOn = s.Create("Light", power.Node);
        power.objOn.SetActive(false);
        power.bepNuong = oven;
        oven.nutBatTat = power;
    });

    [Fact]
    public void The_door_oven_frees_its_knobs_only_once_shut_on_the_dish_and_its_power_button_bakes_the_dish_once()
    {
        using var level = DoorOven();
        var oven = level.Item<DishOven>("Oven");
        var knob = level.Item<Knob>("Knob1");
        var power = level.Item<Power>("Power");
        level.Host.Tap(Vector2.Zero);
        Assert.True(oven.isOpen);
        Assert.Equal(ID.Lv1_KhayNuong, oven.objectID);

        // A wrong dish doesn't let the door shut: the tap leaves it open until DishIn arrives.
        oven.Complete(ID.Lv1_BanhCoTopping);
        level.Host.Tap(Vector2.Zero);
        Assert.True(oven.isOpen);
        oven.Complete(ID.Lv1_PizzaDaNuong);
        Assert.True(oven.isHaveCake);
        level.Host.Tap(Vector2.Zero);
        Assert.False(oven.isOpen);
        // Shutting the door uses up the flag that the dish is in, and frees both knobs.
        Assert.False(oven.isHaveCake);
        Assert.True(oven.nutVan1!.isCanClick && oven.nutVan2!.isCanClick);

        level.Host.Tap(new Vector2(3, 2));
        level.Host.Tap(new Vector2(3, 2));
        level.Host.Wait(0.6f);
        Assert.Equal(1, knob.turned);
        // A rotation and its negated quaternion are the same turn, so the absolute value of the
        // dot product is compared. Close to 1 means the knob stands at -90°, turned once in spite
        // of two taps.
        Assert.True(MathF.Abs(Quaternion.Dot(knob.Node.LocalRotation, Rotations.FromEuler(new Vector3(0, 0, -90f)))) > 0.999f);

        // With its collider disabled the button can't be hit, so baking must not start.
        level.Host.Tap(new Vector2(-3, 2));
        Assert.Equal(0, oven.started);
        power.circle!.Enabled = true;
        level.Host.Tap(new Vector2(-3, 2));
        level.Host.Tap(new Vector2(-3, 2));
        Assert.Equal(1, oven.started);
        // No wait is needed: baking has already ended after the taps, with the light out and the
        // door open again.
        Assert.Equal(1, oven.ended);
        Assert.False(power.objOn!.ActiveSelf);
        Assert.True(level.Host.Get("Open").ActiveSelf);
        Assert.False(level.Host.Get("Closed").ActiveSelf);
    }
}
