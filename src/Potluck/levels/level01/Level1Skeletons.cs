using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level1;

/// <summary>The pizza level's skeletons, authored here: the dough, the topping, the cut pizza and the customer.</summary>
public static class Level1Skeletons
{
    static readonly Color CutColour = new(0.42f, 0.25f, 0.14f, 0.9f);
    /// <summary>Half the length of a cut line across the pizza.</summary>
    const float HalfCut = 1.3f;
    /// <summary>Width of the cut-line picture at scale 1.</summary>
    const float LinePictureWidth = 592f / 150f;

    /// <summary>
    /// "Start": the ball of dough spreads into a round sheet (scrubbed by the rolling pin). The sheet grows all the
    /// way and the last of the flattened ball fades only at the end, so that the dough looks rolled just when the
    /// roll is done, not before.
    /// </summary>
    public static SkeletonBlueprint Dough(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Dough")
            .Part("Sheet", art.LoadSprite("food/pizza-rolled"), color: Hidden)
            .Part("Ball", art.LoadSprite("food/dough-ball"))
            .Animation("Start", 1f, a => a
                .Part("Ball", k => k.Scale(0, 1).Scale(1, 1.5f, 0.4f).Alpha(0, 1).Alpha(0.7f, 1).Alpha(1, 0))
                .Part("Sheet", k => k.Scale(0, 0.45f).Scale(1, 1).Alpha(0, 0).Alpha(0.5f, 1)))
            .Build();
    }

    /// <summary>"Start": pieces of topping drop onto the pizza and settle into the topped look.</summary>
    public static SkeletonBlueprint ToppingFall(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Topping").Part("Topped", art.LoadSprite("food/pizza-topped"), color: Hidden);
        var pieces = new (string Sprite, Vector2 At)[]
        {
            ("food/pepperoni", new(-0.5f, 0.4f)), ("food/pepperoni", new(0.45f, 0.5f)), ("food/pepperoni", new(0.1f, -0.5f)),
            ("food/olive-ring", new(-0.6f, -0.3f)), ("food/mushroom-slice", new(0.6f, -0.2f)), ("food/pepper-ring", new(-0.1f, 0.1f)),
        };
        for (int i = 0; i < pieces.Length; i++)
            builder.Part("Piece" + i, art.LoadSprite(pieces[i].Sprite), position: pieces[i].At, color: Hidden);
        return builder.Animation("Start", 1.2f, a =>
        {
            a.Part("Topped", k => k.Alpha(0, 0).Alpha(0.5f, 0).Alpha(1.1f, 1).Scale(0.5f, 1.08f).Scale(1.2f, 1, Interpolation.EaseOut));
            for (int i = 0; i < pieces.Length; i++)
            {
                var at = pieces[i].At;
                float t = i * 0.06f;
                a.Part("Piece" + i, k => k
                    .Position(0, at.X, at.Y + 3f).Position(t, at.X, at.Y + 3f).Position(t + 0.45f, at.X, at.Y, Interpolation.EaseIn)
                    .Alpha(0, 0).Alpha(t, 1).Alpha(0.9f, 1).Alpha(1.2f, 0));
            }
        }).Build();
    }

    /// <summary>The baked pizza; "Cut1" to "Cut3" each draw one more cut line across it, the last one ending sliced.</summary>
    public static SkeletonBlueprint PizzaCuts(Runtime runtime)
    {
        var art = runtime.Resources;
        float[] angles = { 61.5f, 117f, 0f };
        var builder = new SkeletonBuilder("Pizza")
            .Part("Baked", art.LoadSprite("food/pizza-baked"))
            .Part("Sliced", art.LoadSprite("food/pizza-sliced"), color: Hidden);
        for (int i = 0; i < 3; i++)
        {
            float a = angles[i] * MathF.PI / 180f;
            builder.Part("Line" + i, art.LoadSprite("ui/progress-fill"), position: new Vector2(-MathF.Cos(a), -MathF.Sin(a)) * HalfCut,
                rotation: angles[i], scale: new Vector2(0, 0.22f), color: CutColour);
        }
        float full = 2f * HalfCut / LinePictureWidth;
        for (int cut = 0; cut < 3; cut++)
        {
            int done = cut;
            builder.Animation("Cut" + (cut + 1), 1.2f, a =>
            {
                for (int i = 0; i < done; i++) a.Part("Line" + i, k => k.Scale(0, full, 0.22f));
                a.Part("Line" + done, k => k.Scale(0, 0, 0.22f).Scale(0.8f, full, 0.22f));
                if (done == 2)
                {
                    a.Part("Sliced", k => k.Alpha(0, 0).Alpha(0.8f, 0).Alpha(1.2f, 1));
                    for (int i = 0; i < 3; i++) a.Part("Line" + i, k => k.Alpha(0.8f, CutColour.A).Alpha(1.2f, 0));
                }
            });
        }
        return builder.Build();
    }

    /// <summary>How large the customer stands behind the counter and in the doorway.</summary>
    const float CustomerScale = 1.4f;

    /// <summary>
    /// "Lv1_Calling_Start" pops the customer up behind the counter, on the phone, with the wish in a bubble;
    /// "Lv1_Calling_Idle" talks on.
    /// </summary>
    public static SkeletonBlueprint CustomerCalling(Runtime runtime)
    {
        var caller = new Person(runtime.Resources, Cast.Customer, CustomerScale);
        var builder = LevelSkeletons.Wishing(runtime, caller, "Caller", new(0.55f, 0.15f), "Wish", "recipe/pizza", new(0.65f, 0.85f), 0.45f);
        Person.Holding(builder, "Phone", caller.Picture("phone"), Person.HandRight, new(0, -0.12f), 1f, -140f);
        return builder
            .Animation("Lv1_Calling_Start", 1f, a => caller.Animate(a, 1f, m => m.Phone(0, 1f))
                .Part("Body", k => k.Scale(0, 0).Scale(0.6f, CustomerScale * 1.1f, Interpolation.EaseOut).Scale(1f, CustomerScale))
                .Part("Bubble", k => k.Alpha(0, 0).Alpha(0.6f, 0).Alpha(1f, 1).Scale(0.6f, 0.4f).Scale(1f, 1f, Interpolation.EaseOut))
                .Part("Wish", k => k.Alpha(0, 0).Alpha(0.7f, 0).Alpha(1f, 1)))
            .Animation("Lv1_Calling_Idle", 1f, a => caller.Animate(a, 1f, m => m.Phone(0, 1f))
                .Part("Body", k => k.Scale(0, CustomerScale).Rotation(0, -2).Rotation(0.5f, 2, Interpolation.EaseInOut).Rotation(1f, -2, Interpolation.EaseInOut))
                .Part("Bubble", k => k.Alpha(0, 1).Scale(0, 1).Scale(0.5f, 1.08f).Scale(1f, 1f))
                .Part("Wish", k => k.Alpha(0, 1)))
            .Build();
    }

    /// <summary>
    /// "Lv1_Get_Pizza_Start": the customer steps into the doorway and takes the box in both hands;
    /// "Lv1_Get_Pizza_Idle": a happy hop with it.
    /// </summary>
    public static SkeletonBlueprint CustomerGetsPizza(Runtime runtime)
    {
        var art = runtime.Resources;
        var customer = new Person(art, Cast.Customer, CustomerScale);
        var hands = new Vector2(0, 1.45f);
        return customer.AddTo(new SkeletonBuilder("Customer"), hidden: true)
            .Part("Box", art.LoadSprite("food/pizza-box-closed"), position: hands, scale: new Vector2(0.5f), color: Hidden)
            .Animation("Lv1_Get_Pizza_Start", 1.2f, a => customer.Animate(a, 1.2f, m => m.Fade(0, 0.4f, 0, 1).Walk(0, 0.6f, 2).Carry(0.6f, 1.2f, Face.Happy))
                .Part("Body", k => k.Scale(0, CustomerScale * 0.7f).Scale(0.6f, CustomerScale, Interpolation.EaseOut))
                .Part("Box", k => k.Alpha(0, 0).Alpha(0.6f, 0).Alpha(0.8f, 1).Position(0.6f, 0, -2.6f).Position(1.2f, hands.X, hands.Y, Interpolation.EaseOut)))
            .Animation("Lv1_Get_Pizza_Idle", 1f, a => customer.Animate(a, 1f, m => m.Carry(0, 1f, Face.Delighted))
                .Part("Body", k => k.Scale(0, CustomerScale).Position(0, 0, 0).Position(0.3f, 0, 0.35f, Interpolation.EaseOut).Position(0.6f, 0, 0, Interpolation.EaseIn))
                .Part("Box", k => k.Alpha(0, 1).Position(0, hands.X, hands.Y).Position(0.3f, hands.X, hands.Y + 0.35f, Interpolation.EaseOut).Position(0.6f, hands.X, hands.Y, Interpolation.EaseIn)))
            .Build();
    }
}
