/*
 * Checks sources that make a draggable copy of a template when pressed. Level builds the same
 * scene for either source type, and a press hands the new copy straight to the running drag.
 * Released over the paired pizza, the copy stays there; released over nothing, it returns to where
 * it was made and is removed.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Kit;

public class SpawnTests
{
    static readonly RecipeStep Pairs = new((ID.Lv1_Topping, ID.Lv1_BanhCoSot2));

    /// <summary>A source at (-2, -3) making toppings, an allowed pizza at (2, 0).</summary>
    static LevelFixture Level<TSource>() where TSource : SpawnOnTapSource, new() => new(pairs: Pairs, items: s =>
    {
        // The template is switched off below, so that only its copies take part in the play. Its
        // scale of 0.5 is the size a copy starts growing from.
        var template = KitScene.Item<SpawnedItem>(s, "Topping", ID.Lv1_Topping, Vector2.Zero, 5, side: 0.6f);
        template.Node.LocalScale = new Vector3(0.5f);
        template.completeTargetWith = ID.Lv1_Topping;
        template.Node.SetActive(false);
        var sourceNode = KitScene.Square(s, "Bowl", new Vector2(-2, -3), 2, side: 1.5f);
        var source = sourceNode.Add<TSource>();
        source.objSpawn = template.Node;
        // Only this source type has an outline to show; the plain one is built without it.
        if (source is ObjectCanSpawn framework)
        {
            framework.objOutLine = s.Create("Outline", sourceNode);
        }
        KitScene.Item<RecordingTarget>(s, "Pizza", ID.Lv1_BanhCoSot2, new Vector2(2, 0), 1).isCanDrag = false;
    });

    /// <summary>
    /// The inactive template is not found by this search, so an empty list really means that no
    /// copy is left.
    /// </summary>
    static List<SpawnedItem> Copies(LevelFixture level) => level.Runtime.FindAll<SpawnedItem>().ToList();

    [Fact]
    public void A_press_on_the_source_makes_a_copy_that_grows_and_follows_the_pointer()
    {
        using var level = Level<ObjectCanSpawn>();
        level.Host.Press(new Vector2(-2, -3));
        var copy = Assert.Single(Copies(level));
        Assert.Equal("Topping", copy.Name);
        Assert.Same(copy, level.Manager.currentDragging);
        Assert.True(level.Host.Get("Outline").ActiveSelf);
        level.Host.MoveAlong(new Vector2(-2, -3), new Vector2(0, 1), 0.3f);
        Assert.Equal(0f, copy.Node.WorldPosition.X, 1);
        Assert.Equal(1f, copy.Node.LocalScale.X, 2);
    }

    [Fact]
    public void A_copy_dropped_on_nothing_shrinks_goes_back_to_where_it_was_made_and_disappears()
    {
        using var level = Level<SpawnOnTapSource>();
        level.Host.Press(new Vector2(-2, -3));
        level.Host.MoveAlong(new Vector2(-2, -3), new Vector2(0, 3), 0.3f);
        level.Host.Release();
        var copy = Assert.Single(Copies(level));
        // Late in the way back, the copy has shrunk to 0.8 and is within 0.2 of the source. A
        // further 0.1 seconds later it is gone.
        level.Host.Wait(0.25f);
        Assert.Equal(0.8f, copy.Node.LocalScale.X, 2);
        Assert.True(Vector2.Distance(new Vector2(-2, -3), new Vector2(copy.Node.WorldPosition.X, copy.Node.WorldPosition.Y)) < 0.2f);
        level.Host.Wait(0.1f);
        Assert.Empty(Copies(level));
        Assert.Null(level.Manager.currentDragging);
    }

    [Fact]
    public void A_copy_dropped_on_its_target_stays_there()
    {
        using var level = Level<SpawnOnTapSource>();
        level.Host.Press(new Vector2(-2, -3));
        level.Host.MoveAlong(new Vector2(-2, -3), new Vector2(2, 0), 0.3f);
        level.Host.Release();
        level.Host.Wait(0.5f);
        var copy = Assert.Single(Copies(level));
        // The copy now hangs under the pizza, so it will move along with it.
        Assert.Equal("Pizza", copy.Node.Parent?.Name);
        Assert.Equal(new[] { ID.Lv1_Topping }, level.Item<RecordingTarget>("Pizza").completed);
    }

    public static TheoryData<Type> Sources => new() { typeof(SpawnOnTapSource), typeof(ObjectCanSpawn) };

    [Theory]
    [MemberData(nameof(Sources))]
    public void While_dragging_is_locked_a_source_makes_nothing(Type source)
    {
        using var level = source == typeof(ObjectCanSpawn) ? Level<ObjectCanSpawn>() : Level<SpawnOnTapSource>();
        level.Manager.lockAllDrag = true;
        level.Host.Press(new Vector2(-2, -3));
        level.Host.Release();
        Assert.Empty(Copies(level));
        // Gives null both when the outline is hidden and when the source has none, so one check
        // serves both source types.
        Assert.Null(level.Host.Find("Outline") is { ActiveSelf: true } ? "shown" : null);
    }
}
