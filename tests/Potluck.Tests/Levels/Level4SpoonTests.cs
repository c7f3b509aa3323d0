using System.Numerics;
using Potluck.Engine;
using Potluck.Level4;
using Potluck.Tests.Kit;

namespace Potluck.Tests.Levels;

/// <summary>The hot-dog kitchen's painting sauce spoon, on a cut bun of its own with a paintable sauce layer.</summary>
public class Level4SpoonTests
{
    static LevelFixture Bench() => new(pairs: new RecipeStep((ID.Lv4_Thia, ID.Lv4_BanhMiDaCat)), items: s =>
    {
        var bun = KitScene.Item<RecordingTarget>(s, "Bun", ID.Lv4_BanhMiDaCat, Vector2.Zero, 1, side: 2f);
        bun.isCanDrag = false;
        var picture = bun.Node.Add<SpriteRenderer>();
        picture.DrawMode = SpriteDrawMode.Sized;
        picture.Size = new Vector2(2, 2);
        var paint = bun.Node.Add<PaintableSprite>();
        var counter = bun.Node.Add<PaintCounter>();
        counter.Target = paint;
        counter.Threshold = 0.3f;
        counter.Reached += _ => bun.Complete(ID.Lv4_Thia);

        var spoon = KitScene.Item<ThiaSot>(s, "ThiaSot", ID.Lv4_Thia, new Vector2(-3, -3), 5, side: 0.5f);
        spoon.Node.Add<AudioSource>();
        spoon.Node.Add<PaintBrush>().Radius = 0.5f;
        spoon.counters.Add(counter);
        var sauce = s.Create("Sauce", spoon.Node);
        sauce.SetActive(false);
        spoon.objNuocSot = sauce;
    });

    [Fact]
    public void The_spoon_carries_its_sauce_spreads_it_over_the_bun_and_goes_home_without_it()
    {
        using var level = Bench();
        var spoon = level.Item<ThiaSot>("ThiaSot");
        var bun = level.Item<RecordingTarget>("Bun");
        level.Host.Press(new Vector2(-3, -3));
        Assert.True(spoon.objNuocSot!.ActiveSelf);
        level.Host.MoveAlong(new Vector2(-3, -3), new Vector2(-0.8f, -0.8f), 0.3f);
        level.Host.MoveAlong(new Vector2(-0.8f, -0.8f), new Vector2(0.8f, -0.8f), 0.2f);
        level.Host.MoveAlong(new Vector2(0.8f, -0.8f), new Vector2(0.8f, 0.8f), 0.2f);
        level.Host.MoveAlong(new Vector2(0.8f, 0.8f), new Vector2(-0.8f, 0.8f), 0.2f);
        Assert.True(spoon.audioSource!.IsPlaying);
        Assert.Contains(ID.Lv4_Thia, bun.completed);
        level.Host.Release();
        Assert.True(spoon.objNuocSot.ActiveSelf);
        level.Host.Wait(0.6f);
        Assert.False(spoon.objNuocSot.ActiveSelf);
        Assert.Equal(-3f, spoon.Node.WorldPosition.X, 2);
        Assert.True(spoon.isCanDrag);
    }
}
