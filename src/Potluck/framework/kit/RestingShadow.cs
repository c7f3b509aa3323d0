using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The shadow a carried thing casts on the worktop, drawn apart from its picture so that it shows only while the
/// thing stands at its home height under its home parent: lifted, carried, tipped or flying home it casts none
/// there. A scene sliding the thing in along the worktop keeps its shadow with it. The shadow is settled after
/// the frame's moves and tweens, so it agrees with where the thing is drawn on that frame.
/// </summary>
public sealed class RestingShadow : Component, IAnimated
{
    /// <summary>How far from its home height the thing may stand and still count as standing there.</summary>
    const float OnTheWorktop = 0.01f;

    public IngredientDrag? item;
    public SpriteRenderer? shadow;

    /// <summary>
    /// Puts <paramref name="picture"/>'s shadow under <paramref name="item"/>, in the same box and at the same
    /// <paramref name="scale"/> as the picture it belongs to, drawn just below it.
    /// </summary>
    public static RestingShadow Under(IngredientDrag item, Sprite? picture, float scale, int order = -1)
    {
        var node = new Node("Shadow", item.Node) { LocalScale = new Vector3(scale) };
        var shadow = node.Add<SpriteRenderer>();
        shadow.Sprite = picture;
        shadow.SortingOrder = order;
        var resting = item.Node.Add<RestingShadow>();
        resting.item = item;
        resting.shadow = shadow;
        return resting;
    }

    /// <summary>
    /// The shadow of a small bowl (drawn itself as "kitchen/bowl-small-lifted", without one) under
    /// <paramref name="bowl"/>, for a bowl drawn at <paramref name="scale"/>.
    /// </summary>
    public static RestingShadow UnderSmallBowl(IngredientDrag bowl, Runtime runtime, float scale = 1f) =>
        Under(bowl, runtime.Resources.LoadSprite("kitchen/bowl-small-shadow"), scale);

    /// <summary>
    /// The long flat shadow a tool lying on the worktop casts ("fx/tool-shadow"), stretched to
    /// <paramref name="size"/> round <paramref name="centre"/> in the tool's own space and turned
    /// <paramref name="turn"/> degrees counter-clockwise to lie along a slanted tool.
    /// </summary>
    public static RestingShadow Flat(IngredientDrag tool, Runtime runtime, Vector2 centre, Vector2 size, int order = -1, float turn = 0f)
    {
        var picture = runtime.Resources.LoadSprite("fx/tool-shadow");
        var drawn = picture?.WorldSize ?? Vector2.One;
        var resting = Under(tool, picture, 1f, order);
        resting.shadow!.Node.LocalPosition = new Vector3(centre, 0);
        resting.shadow.Node.LocalScale = new Vector3(size.X / drawn.X, size.Y / drawn.Y, 1);
        resting.shadow.Node.LocalEuler = new Vector3(0, 0, turn);
        return resting;
    }

    /// <summary>Whether the thing stands at home: not held, under its home parent and at its home height.</summary>
    public bool Resting => item != null && !item.isDragging && item.Node.Parent == item.parrentCache &&
        MathF.Abs(item.Node.LocalPosition.Y - item.oldPos.Y) < OnTheWorktop;

    void IAnimated.Animate()
    {
        if (shadow != null) shadow.Enabled = Resting;
    }
}
