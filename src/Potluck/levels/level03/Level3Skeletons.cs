using System.Numerics;
using Potluck.Engine;
using static Potluck.LevelSkeletons;

namespace Potluck.Level3;

/// <summary>The spaghetti level's skeletons, authored here: the opening's characters and car, the pasta, the clock, the knife, the pots' contents and the mayonnaise.</summary>
public static class Level3Skeletons
{
    public static readonly Color Tomato = Color.Hex("#e0442f");
    public static readonly Color Onion = Color.Hex("#f3ead0");
    public static readonly Color Sauce = Color.Hex("#b8321f");
    /// <summary>World size of the panel picture that the bars and pieces are cut from.</summary>
    static readonly Vector2 PanelSize = new(760f / 150f, 900f / 150f);

    static Vector2 BarScale(Vector2 size) => size / PanelSize;

    /// <summary>The scale that shows a picture at a world size.</summary>
    static Vector2 SizeScale(Sprite? picture, Vector2 size) => picture == null ? Vector2.One : size / picture.WorldSize;

    static Vector2 Around(int i, int count, float radius, float squash = 0.45f)
    {
        float a = i * 2.4f;
        float r = radius * MathF.Sqrt((i + 0.5f) / count);
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r * squash);
    }

    /// <summary>How large the children stand on the pavement.</summary>
    public const float ChildScale = 1.4f;

    /// <summary>"Idle": a calm sway; "Lv3_Start_GiaDau": tapping a foot, waiting; "Lv3_Start_HoangMang": looking around, puzzled.</summary>
    public static SkeletonBlueprint Boy(Runtime runtime)
    {
        var boy = new Person(runtime.Resources, Cast.Boy, ChildScale);
        return LevelSkeletons.Wishing(runtime, boy, "Boy", new(0.3f, 0.15f), "Clock", "ui/clock", new(0.65f, 0.85f), 0.9f, bubbleScale: 0.6f)
            .Animation("Idle", 1f, a => boy.Animate(a, 1f, m => m.Idle(0, 1f))
                .Part("Body", k => k.Rotation(0, 0).Rotation(0.5f, 2, Interpolation.EaseInOut).Rotation(1f, 0, Interpolation.EaseInOut)))
            .Animation("Lv3_Start_GiaDau", 1f, a => boy.Animate(a, 1f, m => m.Impatient(0, 1f, taps: 2))
                .Part("Body", k => k.Position(0, 0, 0).Rotation(0, 0))
                .Part("Bubble", k => k.Alpha(0, 1).Scale(0, 0.6f).Scale(0.5f, 0.66f).Scale(1f, 0.6f))
                .Part("Clock", k => k.Alpha(0, 1).Rotation(0, -10).Rotation(0.5f, 10).Rotation(1f, -10)))
            .Animation("Lv3_Start_HoangMang", 1.2f, a => boy.Animate(a, 1.2f, m => m.LookAround(0, 1.2f))
                .Part("Body", k => k.Position(0, 0, 0).Rotation(0, -3).Rotation(0.6f, 3, Interpolation.EaseInOut).Rotation(1.2f, -3, Interpolation.EaseInOut))
                .Part("Bubble", k => k.Alpha(0, 0))
                .Part("Clock", k => k.Alpha(0, 0)))
            .Build();
    }

    /// <summary>Where the tail of the girl's mood bubble points from the top of her head, and the bubble's size.</summary>
    static readonly Vector2 MoodAt = new(0.45f, 0.1f);
    const float MoodBubble = 0.6f, Mood = 0.7f;

    /// <summary>
    /// The girl waits cross, fists on her hips, her mood in a bubble; "Lv3_Start_Angry_To_Happy": she cheers up as
    /// the pasta comes; "Lv3_Start_Happy": a happy hop with a heart.
    /// </summary>
    public static SkeletonBlueprint Girl(Runtime runtime)
    {
        var art = runtime.Resources;
        var girl = new Person(art, Cast.Girl, ChildScale);
        var bubble = art.LoadSprite("ui/speech-bubble");
        return girl.AddTo(new SkeletonBuilder("Girl"), stance: Pose.HandsOnHips, face: Face.Cross)
            .Part("Bubble", bubble, position: girl.HeadTop + MoodAt, scale: new Vector2(MoodBubble))
            .Part("Mood", art.LoadSprite("ui/emoji-angry"), parent: "Bubble", position: EmojiBubble.BodyCentre(bubble), scale: new Vector2(Mood))
            .Animation("Lv3_Start_Angry_To_Happy", 1f, a => girl.Animate(a, 1f, m => m.Angry(0, 0.5f).Cheer(0.5f, 1f, hop: 0.05f))
                .Part("Body", k => k.Scale(0, ChildScale).Scale(0.5f, ChildScale * 0.9f, ChildScale * 0.86f).Scale(1f, ChildScale, Interpolation.EaseOut))
                .Part("Mood", k => k.Sprite(0.5f, art.LoadSprite("ui/emoji-heart")).Scale(0, Mood).Scale(0.5f, Mood * 0.2f).Scale(1f, Mood * 1.1f, Interpolation.EaseOut)))
            .Animation("Lv3_Start_Happy", 0.8f, a => girl.Animate(a, 0.8f, m => m.Cheer(0, 0.8f, hop: 0))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.3f, 0, 0.3f, Interpolation.EaseOut).Position(0.6f, 0, 0, Interpolation.EaseIn))
                .Part("Mood", k => k.Sprite(0, art.LoadSprite("ui/emoji-heart")).Scale(0, Mood * 1.1f).Scale(0.4f, Mood * 1.25f).Scale(0.8f, Mood * 1.1f)))
            .Build();
    }

    /// <summary>"Move": the delivery car drives with its wheels turning; the event "My_Out" comes as it passes the girl.</summary>
    public static SkeletonBlueprint Car(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Car")
            .Part("Body", art.LoadSprite("characters/van"))
            .Part("Box", art.LoadSprite("recipe/spaghetti"), position: new Vector2(-0.6f, 0.6f), scale: new Vector2(0.35f))
            .Part("WheelBack", art.LoadSprite("characters/van-wheel"), position: new Vector2(-0.75f, -0.45f))
            .Part("WheelFront", art.LoadSprite("characters/van-wheel"), position: new Vector2(0.75f, -0.45f))
            .Animation("Move", 3f, a => a
                .Part("WheelBack", k => k.Rotation(0, 0).Rotation(3f, -1440))
                .Part("WheelFront", k => k.Rotation(0, 0).Rotation(3f, -1440))
                .Part("Body", k => k.Position(0, 0, 0).Position(0.25f, 0, 0.05f).Position(0.5f, 0, 0).Position(0.75f, 0, 0.05f).Position(1f, 0, 0))
                .Part("Box", k => k.Alpha(0, 1).Alpha(1.3f, 1).Alpha(1.35f, 0))
                .Event(1.35f, "My_Out"))
            .Build();
    }

    /// <summary>"Idle" of a boiling surface: bubbles rise and burst across the water.</summary>
    public static SkeletonBlueprint Bubbles(Runtime runtime, Color colour)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Bubbles");
        const int count = 6;
        for (int i = 0; i < count; i++)
            builder.Part("Bubble" + i, art.LoadSprite("food/bubble"), position: new Vector2(-0.7f + i * 0.28f, 0), scale: new Vector2(0.36f), color: colour);
        return builder.Animation("Idle", 0.9f, a =>
        {
            for (int i = 0; i < count; i++)
            {
                float x = -0.7f + i * 0.28f, t = i % 3 * 0.3f;
                a.Part("Bubble" + i, k => k.Position(0, x, -0.05f).Position(t, x, -0.05f).Position(t + 0.45f, x, 0.12f)
                    .Scale(0, 0.1f).Scale(t, 0.1f).Scale(t + 0.4f, 0.4f).Alpha(0, 0).Alpha(t, 1).Alpha(t + 0.5f, 0));
            }
        }).Build();
    }

    /// <summary>"Start": the raw bundle of pasta sinks into the water and softens into a cooked nest.</summary>
    public static SkeletonBlueprint PastaCooking(Runtime runtime, float seconds)
    {
        var art = runtime.Resources;
        var stick = art.LoadSprite("food/spaghetti-stick");
        var strand = art.LoadSprite("food/spaghetti-strand");
        var builder = new SkeletonBuilder("Pasta");
        const int sticks = 7, strands = 10;
        for (int i = 0; i < sticks; i++)
            builder.Part("Stick" + i, stick, position: new Vector2(-0.24f + i * 0.08f, 0.35f), rotation: (i - 3) * 3f, scale: SizeScale(stick, new Vector2(0.06f, 1.5f)));
        for (int i = 0; i < strands; i++)
            builder.Part("Strand" + i, strand, position: Around(i, strands, 0.55f), rotation: i * 37f, scale: SizeScale(strand, new Vector2(0.22f, 0.9f)), color: Color.White.WithAlpha(0));
        return builder.Animation("Start", seconds, a =>
        {
            for (int i = 0; i < sticks; i++)
            {
                float x = -0.24f + i * 0.08f;
                int n = i;
                a.Part("Stick" + n, k => k.Position(0, x, 0.35f).Position(seconds * 0.4f, x, 0f, Interpolation.EaseInOut)
                    .Rotation(0, (n - 3) * 3f).Rotation(seconds * 0.6f, (n - 3) * 25f).Alpha(0, 1).Alpha(seconds * 0.5f, 1).Alpha(seconds * 0.85f, 0));
            }
            for (int i = 0; i < strands; i++)
            {
                int n = i;
                a.Part("Strand" + n, k => k.Alpha(0, 0).Alpha(seconds * 0.45f, 0).Alpha(seconds * 0.9f, 1).Rotation(0, n * 37f - 20).Rotation(seconds, n * 37f));
            }
        }).Build();
    }

    /// <summary>A cooked nest of pasta as a still picture: the same strands as the end of the cooking.</summary>
    public static SkeletonBlueprint PastaNest(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("PastaNest");
        const int strands = 14;
        var strand = art.LoadSprite("food/spaghetti-strand");
        for (int i = 0; i < strands; i++)
            builder.Part("Strand" + i, strand, position: Around(i, strands, 0.7f, 0.55f), rotation: i * 41f, scale: SizeScale(strand, new Vector2(0.25f, 1f)));
        return builder.Build();
    }

    /// <summary>"Run": the clock's hand goes once round.</summary>
    public static SkeletonBlueprint Clock(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Clock")
            .Part("Face", art.LoadSprite("ui/clock"), scale: new Vector2(0.9f))
            .Part("Hand", art.LoadSprite("ui/panel"), position: new Vector2(0, -0.04f), scale: BarScale(new Vector2(0.07f, 0.45f)), color: Color.Hex("#c0392b"))
            .Animation("Run", 1.5f, a => a
                .Part("Hand", k => k.Rotation(0, 0).Rotation(1.5f, -360))
                .Part("Face", k => k.Scale(0, 0.9f).Scale(0.75f, 0.95f).Scale(1.5f, 0.9f)))
            .Build();
    }

    /// <summary>
    /// The knife: "IdleNgang" lying level, "IdleNgangToDoc" turning to the carrying pose, "CatNgang" a stroke
    /// across and "CatDoc" a stroke along the ingredient, "Bam" one chop with the event "Effect" as it strikes.
    /// </summary>
    public static SkeletonBlueprint Knife(Runtime runtime)
    {
        var art = runtime.Resources;
        return new SkeletonBuilder("Knife")
            .Part("Blade", art.LoadSprite("tools/knife"), rotation: 45f)
            .Animation("IdleNgang", 0.2f, a => a.Part("Blade", k => k.Rotation(0.2f, 45f).Position(0.2f, 0, 0)))
            .Animation("IdleNgangToDoc", 0.2f, a => a.Part("Blade", k => k.Rotation(0.2f, 20f).Position(0.2f, 0, 0)))
            .Animation("CatNgang", 0.6f, a => a.Part("Blade", k => k
                .Rotation(0, 20f).Position(0, -0.5f, 0.5f).Position(0.3f, 0.5f, -0.1f, Interpolation.EaseIn).Position(0.6f, 0, 0.3f)))
            .Animation("CatDoc", 0.6f, a => a.Part("Blade", k => k
                .Rotation(0, 20f).Position(0, 0, 0.6f).Position(0.3f, 0, -0.2f, Interpolation.EaseIn).Position(0.6f, 0, 0.3f)))
            .Animation("Bam", 0.3f, a => a
                .Part("Blade", k => k.Rotation(0, 20f).Position(0, 0, 0.3f).Position(0.12f, 0, -0.1f, Interpolation.EaseIn).Position(0.3f, 0, 0.3f))
                .Event(0.12f, "Effect"))
            .Build();
    }

    /// <summary>
    /// "Pour": a bowl or jar, shown <paramref name="tipped"/> (without the shadow it casts on the worktop) once it
    /// is up over what it pours into, tips over and its <paramref name="stream"/> runs from its
    /// <paramref name="lip"/> (the point of its upright picture that comes lowest once tipped)
    /// <paramref name="fall"/> units down; the event "Appear" as it gets there. The stream shows only while the
    /// pourer is fully tipped, so it never hangs off a rim that is still turning, and the pourer turns back
    /// <paramref name="emptied"/>.
    /// </summary>
    public static SkeletonBlueprint Pouring(Runtime runtime, string picture, string tipped, string emptied, string stream, Vector2 lip, float fall,
        float tilt = -75f, float seconds = 1.6f)
    {
        var art = runtime.Resources;
        var mouth = PourStream.Lip(lip, tilt);
        var streamPicture = art.LoadSprite(stream);
        float length = PourStream.Hanging(fall, streamPicture);
        return new SkeletonBuilder("Pour")
            .Part("Stream", streamPicture, position: mouth, scale: new Vector2(0.5f, 0), color: new Color(1, 1, 1, 0))
            .Part("Container", art.LoadSprite(picture))
            .Animation("Pour", seconds, a => a
                .Part("Container", k => k.Sprite(0, art.LoadSprite(tipped)).Sprite(seconds - 0.3f, art.LoadSprite(emptied))
                    .Rotation(0, 0).Rotation(0.4f, tilt, Interpolation.EaseOut).Rotation(seconds - 0.3f, tilt).Rotation(seconds, 0, Interpolation.EaseIn))
                .Part("Stream", k => k.Alpha(0, 0).Alpha(0.4f, 0).Alpha(0.5f, 1).Alpha(seconds - 0.4f, 1).Alpha(seconds - 0.3f, 0)
                    .Scale(0.4f, 0.5f, length * 0.15f).Scale(0.65f, 0.5f, length))
                .Event(0.6f, "Appear"))
            .Build();
    }

    /// <summary>"Shake": the pepper shaker turns over and shakes; the event "HatTieuXuatHien" as the pepper falls.</summary>
    public static SkeletonBlueprint PepperShake(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Pepper").Part("Shaker", art.LoadSprite("food/pepper-shaker"));
        for (int i = 0; i < 5; i++)
            builder.Part("Grain" + i, art.LoadSprite("food/pepper-grain"), position: new Vector2(-0.1f + i * 0.05f, 0.6f), scale: new Vector2(0.35f), color: new Color(1, 1, 1, 0));
        return builder.Animation("Shake", 1.4f, a =>
        {
            a.Part("Shaker", k => k.Rotation(0, 0).Rotation(0.3f, 160).Position(0.3f, 0, 0).Position(0.45f, 0, 0.15f).Position(0.6f, 0, 0)
                .Position(0.75f, 0, 0.15f).Position(0.9f, 0, 0).Rotation(1.1f, 160).Rotation(1.4f, 0));
            for (int i = 0; i < 5; i++)
            {
                float x = -0.1f + i * 0.05f, t = 0.4f + i * 0.08f;
                int n = i;
                a.Part("Grain" + n, k => k.Alpha(0, 0).Alpha(t, 1).Alpha(t + 0.4f, 0).Position(t, x, -0.6f).Position(t + 0.4f, x + (n - 2) * 0.05f, -1.3f));
            }
            a.Event(0.6f, "HatTieuXuatHien");
        }).Build();
    }

    /// <summary>
    /// The sauce pot's contents, one part group per ingredient: pepper, tomato, onion, meat and the sauce drop in
    /// on their own tracks, and the three stirs blend what is in.
    /// </summary>
    public static SkeletonBlueprint SauceCooking(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("SauceCooking")
            .Part("Mix", art.LoadSprite("food/sauce-layer-red"), scale: new Vector2(0.42f, 0.14f), color: Color.Hex("#d7703f").WithAlpha(0))
            .Part("Sauce", art.LoadSprite("food/sauce-layer-red"), scale: new Vector2(0.42f, 0.14f), color: Sauce.WithAlpha(0));
        void Pieces(string name, int count, string picture, float size)
        {
            var piece = art.LoadSprite(picture);
            var scale = SizeScale(piece, new Vector2(size));
            for (int i = 0; i < count; i++)
                builder.Part(name + i, piece, position: Around(i, count, 0.65f, 0.3f), rotation: i * 29f, scale: scale, color: Color.White.WithAlpha(0));
        }
        Pieces("Pepper", 8, "food/pepper-grain", 0.05f);
        Pieces("Tomato", 7, "food/tomato-dice", 0.16f);
        Pieces("Onion", 7, "food/onion-dice", 0.14f);
        Pieces("Meat", 9, "food/meat-crumb", 0.15f);

        void DropIn(AnimationBuilder a, string name, int count, float seconds)
        {
            for (int i = 0; i < count; i++)
            {
                var at = Around(i, count, 0.65f, 0.3f);
                float t = i * 0.05f;
                a.Part(name + i, k => k.Position(0, at.X, at.Y + 1.2f).Position(t, at.X, at.Y + 1.2f).Position(t + 0.35f, at.X, at.Y, Interpolation.EaseIn)
                    .Alpha(0, 0).Alpha(t, 1).Alpha(seconds, 1));
            }
        }
        void Blend(AnimationBuilder a, string name, int count, float seconds, float rest)
        {
            for (int i = 0; i < count; i++)
            {
                var at = Around(i, count, 0.65f, 0.3f);
                var turned = Around(i + 3, count + 3, 0.5f, 0.3f);
                a.Part(name + i, k => k.Position(0, at.X, at.Y).Position(seconds * 0.5f, turned.X, turned.Y).Position(seconds, at.X * 0.8f, at.Y * 0.8f)
                    .Alpha(0, 1).Alpha(seconds, rest));
            }
        }
        return builder
            .Animation("Step3_RacHatTieu", 0.8f, a => DropIn(a, "Pepper", 8, 0.8f))
            .Animation("Step5_1_DoCaChua", 0.8f, a => DropIn(a, "Tomato", 7, 0.8f))
            .Animation("Step5_2_DoHanhTay", 0.8f, a => DropIn(a, "Onion", 7, 0.8f))
            .Animation("Step5_3_DaoHanhCaChua", 1f, a =>
            {
                Blend(a, "Tomato", 7, 1f, 0.6f);
                Blend(a, "Onion", 7, 1f, 0.5f);
                Blend(a, "Pepper", 8, 1f, 0.8f);
                a.Part("Mix", k => k.Alpha(0, 0).Alpha(1f, 1));
            })
            .Animation("Step6_1_DoThit", 0.8f, a => DropIn(a, "Meat", 9, 0.8f))
            .Animation("Step6_2_DaoThit", 1f, a =>
            {
                Blend(a, "Meat", 9, 1f, 0.9f);
                a.Part("Mix", k => k.Alpha(0, 1).Color(1f, Color.Hex("#a5542e")));
            })
            .Animation("Step7_1_DoSotCa", 0.8f, a => a.Part("Sauce", k => k.Alpha(0, 0).Alpha(0.8f, 0.7f).Scale(0, 0.1f, 0.04f).Scale(0.8f, 0.42f, 0.14f)))
            .Animation("Step7_2_DaoSotCa", 1f, a =>
            {
                a.Part("Sauce", k => k.Alpha(0, 0.7f).Alpha(1f, 1f).Rotation(0, 0).Rotation(1f, 30));
                Blend(a, "Meat", 9, 1f, 0.4f);
                Blend(a, "Tomato", 7, 1f, 0f);
                Blend(a, "Onion", 7, 1f, 0f);
                Blend(a, "Pepper", 8, 1f, 0f);
            })
            .Build();
    }

    /// <summary>"Start": lines of mayonnaise run across the pasta.</summary>
    public static SkeletonBlueprint Mayonnaise(Runtime runtime)
    {
        var art = runtime.Resources;
        var builder = new SkeletonBuilder("Mayonnaise");
        for (int i = 0; i < 4; i++)
            builder.Part("Line" + i, art.LoadSprite("food/mayo-line"), position: new Vector2(0, 0.45f - i * 0.3f), rotation: i % 2 == 0 ? 12f : -12f,
                scale: new Vector2(0, 0.45f));
        return builder.Animation("Start", 1.2f, a =>
        {
            for (int i = 0; i < 4; i++)
            {
                float t = i * 0.25f;
                a.Part("Line" + i, k => k.Scale(0, 0, 0.45f).Scale(t, 0, 0.45f).Scale(t + 0.25f, 0.75f, 0.45f));
            }
        }).Build();
    }
}
