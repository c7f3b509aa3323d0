using System.Numerics;
using Potluck.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace Potluck.Desktop.Tests;

/// <summary>
/// Which frames keep their still layers, which show them from the kept picture, and that every quad not shown from
/// it reaches the frame once, in its order, before any other drawing: a canvas that writes down what it is asked.
/// </summary>
public sealed class StillLayersTests
{
    sealed class Canvas : IStillCanvas
    {
        public readonly List<string> Log = new();
        public List<PaintedQuad> Frame = new();

        public bool Keep()
        {
            Log.Add("keep");
            return true;
        }

        public void ShowKept() => Log.Add("shown");

        public void Draw(ReadOnlySpan<PaintedQuad> quads)
        {
            foreach (var q in quads) Drawn(q);
        }

        public void Drawn(PaintedQuad q)
        {
            Log.Add("q" + q.Texture);
            Frame.Add(q);
        }
    }

    static readonly StillSurface Window = new(540, 960, 0f, 0f, 0.5f, 0xff000000, 0);

    /// <summary>A quad of its own texture number covering <paramref name="screens"/> of the virtual screen.</summary>
    static PaintedQuad Layer(uint texture, float screens = 1f)
    {
        float h = Camera.ScreenHeight * screens;
        return new PaintedQuad(texture, new(0, h), new(Camera.ScreenWidth, h), new(Camera.ScreenWidth, 0), new(0, 0), new Vector4(0, 0, 1, 1), Color.White);
    }

    /// <summary>
    /// Draws one frame: its quads in order, "|" for other drawing (a shader, a line) at its place; what the canvas
    /// was asked and what reached the frame, as one line.
    /// </summary>
    static string Frame(StillLayers layers, Canvas canvas, StillSurface on, params object[] drawing)
    {
        canvas.Log.Clear();
        canvas.Frame.Clear();
        layers.BeginFrame(on);
        foreach (var d in drawing)
        {
            if (d is PaintedQuad q)
            {
                if (!layers.Take(q)) canvas.Drawn(q);
            }
            else
            {
                layers.Break();
                canvas.Log.Add("|");
            }
        }
        layers.EndFrame();
        return string.Join(' ', canvas.Log);
    }

    [Fact]
    public void A_run_standing_still_for_two_frames_is_kept_and_then_shown_in_place_of_its_quads()
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        object[] frame = [Layer(1), Layer(2), Layer(3), "|", Layer(4)];
        Assert.Equal("q1 q2 q3 | q4", Frame(layers, canvas, Window, frame));
        // The second frame begins as the first did: the frame as its three layers left it is copied.
        Assert.Equal("q1 q2 q3 keep | q4", Frame(layers, canvas, Window, frame));
        Assert.Equal("shown | q4", Frame(layers, canvas, Window, frame));
        Assert.Equal("shown | q4", Frame(layers, canvas, Window, frame));
        Assert.Equal((1, 2, 3), (layers.Kept, layers.Shown, layers.KeptQuads));
    }

    public static TheoryData<string, object[], string> Changes => new()
    {
        // A kept layer changed: the held quads come back in order, before it.
        { "an upper kept layer changed", [Layer(1), Layer(2), Layer(9), "|"], "q1 q2 q9 |" },
        { "the bottom layer changed", [Layer(9), Layer(2), Layer(3), "|"], "q9 q2 q3 |" },
        // Other drawing before the run reached what is kept: the held quads go first.
        { "the run ended early", [Layer(1), Layer(2), "|", Layer(3)], "q1 q2 | q3" },
        { "a quad came on top", [Layer(1), Layer(2), Layer(3), Layer(4), "|"], "shown q4 |" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_that_does_not_begin_with_the_kept_quads_draws_every_quad_in_order(string change, object[] frame, string drawn)
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        object[] still = [Layer(1), Layer(2), Layer(3), "|"];
        Frame(layers, canvas, Window, still);
        Frame(layers, canvas, Window, still);
        Assert.True(drawn == Frame(layers, canvas, Window, frame), change);
    }

    [Fact]
    public void What_a_frame_keeps_depends_on_how_much_of_the_screen_stands_still_and_for_how_long()
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        // Less than two screens: copying would cost about what it saves.
        object[] small = [Layer(1, 0.9f), Layer(2, 0.9f), "|"];
        for (int i = 0; i < 3; i++) Assert.DoesNotContain("keep", Frame(layers, canvas, Window, small));
        // The run moves above its second layer each frame: the two below it are kept.
        Frame(layers, canvas, Window, Layer(1), Layer(2), Layer(10), "|");
        Assert.Equal("q1 q2 keep q11 |", Frame(layers, canvas, Window, Layer(1), Layer(2), Layer(11), "|"));
        Assert.Equal(2, layers.KeptQuads);
        // The third layer now stands still: grown by half a screen it is never kept; by a screen, once it has stood
        // still for as long as growing asks, and no sooner.
        object[] half = [Layer(1), Layer(2), Layer(3, 0.5f), "|"];
        for (int i = 0; i < StillLayers.GrowAfter + 2; i++) Assert.Equal("shown q3 |", Frame(layers, canvas, Window, half));
        object[] whole = [Layer(1), Layer(2), Layer(4), "|"];
        for (int i = 0; i <= StillLayers.GrowAfter; i++) Assert.Equal("shown q4 |", Frame(layers, canvas, Window, whole));
        Assert.Equal("shown q4 keep |", Frame(layers, canvas, Window, whole));
        Assert.Equal("shown |", Frame(layers, canvas, Window, whole));
        Assert.Equal(3, layers.KeptQuads);
    }

    [Fact]
    public void A_layer_that_flips_every_few_frames_is_not_copied_again_and_again()
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        int keeps = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // Two still screens, then a flip-book picture that turns every fourth frame, then a still screen more.
            uint page = 100 + (uint)(frame / 4 % 3);
            keeps += Frame(layers, canvas, Window, Layer(1), Layer(2), Layer(page, 0.2f), Layer(3), "|").Split(' ').Count(s => s == "keep");
        }
        // Once with the picture of its first frames, once more with what lies below it.
        Assert.Equal(2, keeps);
        Assert.Equal(2, layers.KeptQuads);
    }

    [Fact]
    public void Another_scene_standing_still_is_kept_in_place_of_the_one_before()
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        object[] before = [Layer(1), Layer(2), Layer(3), "|"], after = [Layer(7), Layer(8), Layer(9), "|"];
        Frame(layers, canvas, Window, before);
        Frame(layers, canvas, Window, before);
        var drawn = Enumerable.Range(0, StillLayers.KeepsApart + 2).Select(_ => Frame(layers, canvas, Window, after)).ToList();
        Assert.Contains("q7 q8 q9 keep |", drawn);
        Assert.Equal("shown |", drawn[^1]);
    }

    [Fact]
    public void A_scene_standing_still_as_the_curtain_kept_over_it_lifts_is_kept_at_once()
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        // The opaque curtain alone, then the scene beneath it with the curtain fading over it.
        object[] curtain = [Layer(50, 2.5f), "|"], lifting = [Layer(1), Layer(2), Layer(3), "|", Layer(50, 2.5f)];
        Frame(layers, canvas, Window, curtain);
        Assert.Equal("q50 keep |", Frame(layers, canvas, Window, curtain));
        Assert.Equal("q1 q2 q3 | q50", Frame(layers, canvas, Window, lifting));
        Assert.Equal("q1 q2 q3 keep | q50", Frame(layers, canvas, Window, lifting));
        Assert.Equal("shown | q50", Frame(layers, canvas, Window, lifting));
    }

    [Fact]
    public void A_bottom_layer_that_flips_every_few_frames_is_copied_at_most_twice_in_each_spell_of_waiting()
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        var keptAt = new List<int>();
        for (int frame = 0; frame < 120; frame++)
        {
            // Every copy is of no use once the bottom picture turns: each may be followed by one early copy only.
            uint page = 100 + (uint)(frame / 4 % 3);
            if (Frame(layers, canvas, Window, Layer(page), Layer(2), Layer(3), "|").Contains("keep")) keptAt.Add(frame);
        }
        for (int i = 2; i < keptAt.Count; i++) Assert.True(keptAt[i] - keptAt[i - 2] >= StillLayers.KeepsApart, string.Join(",", keptAt));
        Assert.True(keptAt.Count >= 120 / StillLayers.KeepsApart, string.Join(",", keptAt));
    }

    public static TheoryData<string, StillSurface> Surfaces => new()
    {
        { "resized", Window with { Width = 600 } },
        { "screen moved", Window with { OffsetX = 1f } },
        { "rescaled", Window with { Scale = 0.25f } },
        { "background", Window with { Background = 0xff0000ff } },
        { "pictures let go", Window with { Pictures = 1 } },
    };

    [Theory]
    [MemberData(nameof(Surfaces))]
    public void Nothing_kept_on_one_surface_shows_on_another(string change, StillSurface other)
    {
        var canvas = new Canvas();
        var layers = new StillLayers(canvas);
        object[] frame = [Layer(1), Layer(2), Layer(3), "|"];
        Frame(layers, canvas, Window, frame);
        Frame(layers, canvas, Window, frame);
        Assert.True("q1 q2 q3 |" == Frame(layers, canvas, other, frame), change);
        // Kept anew on the other surface once copying is due again.
        for (int i = 0; i < StillLayers.KeepsApart; i++) Frame(layers, canvas, other, frame);
        Assert.Equal("shown |", Frame(layers, canvas, other, frame));
    }
}
