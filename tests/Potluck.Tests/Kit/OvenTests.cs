using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class OvenTests
{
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
        level.Host.Wait(1.35f);
        Assert.Equal(new Vector3(0, 1, 0), oven.Node.WorldPosition);
        Assert.Equal(-2f, oven.trnKhay!.LocalPosition.Y, 3);

        Assert.NotNull(oven.Bake(pizza, ID.Lv1_PizzaDaNuong));
        Assert.Null(oven.Bake(pizza, ID.Lv1_PizzaDaNuong));
        Assert.False(pizza.isCanDrag);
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
        Assert.Equal(0, pool.OneShotCount);
    }
}
