using Potluck.Engine;
using Raylib_cs;
using Camera = Potluck.Engine.Camera;
using Color = Raylib_cs.Color;

namespace Potluck.Desktop;

/// <summary>
/// The look of the whole game in one folder: runs the shot tour in a window, saves each moment as a PNG named
/// after it, and lays them out as thumbnails with captions on one contact sheet, "contact-sheet.png". The levels
/// are drawn every few frames of their play-throughs as well, unseen, and the largest size each picture was drawn
/// at is written to "drawn-sizes.json" for the art bake.
/// </summary>
public static class ShotSheet
{
    public const string SheetFile = "contact-sheet.png";
    public const string SizesFile = "drawn-sizes.json";

    const int Columns = 10;
    const int ThumbWidth = Camera.ScreenWidth / 6, ThumbHeight = Camera.ScreenHeight / 6;
    const int Gap = 12, CaptionHeight = 28, CaptionSize = 20, MinCaptionSize = 10;

    static readonly Color SheetBackground = new(40, 36, 34, 255);
    static readonly Color CaptionInk = new(240, 232, 220, 255);

    /// <summary>Runs the whole tour, or with <paramref name="level"/> (a level's scene name) that level's part alone.</summary>
    public static int Run(SpriteCatalogue? catalogue, string folder, TextWriter output, string? level = null)
    {
        Directory.CreateDirectory(folder);
        WindowHost.Open();
        var thumbs = new List<(string Name, Image Thumb)>();
        try
        {
            // The tour's many games each load their pictures on first use, whole, and keep them.
            using var textures = new TextureStore(catalogue) { FollowsScenes = false };
            using var renderer = new FrameRenderer(textures);
            var sizes = new DrawnSizes();
            Paint.Sizes = sizes;
            Action<string, Runtime> take = (name, runtime) =>
            {
                renderer.Present(runtime, VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
                var image = renderer.CaptureFrame(runtime);
                string file = Path.Combine(folder, name + ".png");
                PngFile.Save(image, file);
                Raylib.ImageResize(ref image, ThumbWidth, ThumbHeight);
                thumbs.Add((name, image));
            };
            Action<Runtime> between = runtime => renderer.Present(runtime, VirtualScreen.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            if (level == null) ShotTour.Run(LevelList.All, take, between);
            else ShotTour.RunLevels(LevelList.All.Where(l => l.SceneName == level), take, between);
            sizes.Write(Path.Combine(folder, SizesFile), textures.LoadedSprites());
            string sheet = Path.Combine(folder, SheetFile);
            SaveSheet(thumbs, sheet);
            output.WriteLine($"shots: {thumbs.Count} pictures and {sheet}");
            return 0;
        }
        finally
        {
            Paint.Sizes = null;
            foreach (var (_, thumb) in thumbs) Raylib.UnloadImage(thumb);
            Raylib.CloseWindow();
        }
    }

    static void SaveSheet(List<(string Name, Image Thumb)> thumbs, string file)
    {
        int rows = (thumbs.Count + Columns - 1) / Columns;
        int cellWidth = ThumbWidth + Gap, cellHeight = ThumbHeight + CaptionHeight + Gap;
        var sheet = Raylib.GenImageColor(Columns * cellWidth + Gap, rows * cellHeight + Gap, SheetBackground);
        try
        {
            for (int i = 0; i < thumbs.Count; i++)
            {
                var (name, thumb) = thumbs[i];
                int x = Gap + i % Columns * cellWidth, y = Gap + i / Columns * cellHeight;
                Raylib.ImageDraw(ref sheet, thumb, new Rectangle(0, 0, ThumbWidth, ThumbHeight),
                    new Rectangle(x, y, ThumbWidth, ThumbHeight), Color.White);
                int size = CaptionSize;
                while (size > MinCaptionSize && Raylib.MeasureText(name, size) > ThumbWidth) size -= 2;
                Raylib.ImageDrawText(ref sheet, name, x, y + ThumbHeight + 4, size, CaptionInk);
            }
            PngFile.Save(sheet, file);
        }
        finally { Raylib.UnloadImage(sheet); }
    }
}
