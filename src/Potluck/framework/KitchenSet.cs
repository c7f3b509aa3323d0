using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// One thing of a kitchen set: a catalogue picture at its pivot's place, scaled evenly; on the wall behind the shelf
/// (a window, what hangs), or standing in front of it (on the shelf, or on the worktop against the wall).
/// </summary>
public readonly record struct SetPiece(string Sprite, float X, float Y, float Scale = 1f, bool Standing = false);

/// <summary>
/// A kitchen dressed for one cuisine or occasion, behind everything a level's scene puts in it: the upper wall, the
/// splashback between the shelf and the worktop, the worktop with its front edge along the bottom of the screen, the
/// long shelf where the ingredients waiting their turn stand, and the pieces on the wall (a window standing on the
/// shelf, utensils hanging under it, a clock, lanterns, bunting). Walls, splashbacks and worktops are tiles half the
/// screen wide, each drawn periodic both ways, that <see cref="Dress"/> lays to fill their bands.
/// </summary>
public sealed record KitchenSet(string Name, string Wall, string Splash, string Worktop, string Shelf, params SetPiece[] Pieces)
{
    /// <summary>Where the worktop meets the wall, and the top of the shelf, in the set's own units.</summary>
    public const float WorktopBack = 2f, ShelfTop = 3.25f;
    /// <summary>Where the shelf's underside is, for the things that hang from it.</summary>
    public const float UnderShelf = 3.07f;
    /// <summary>Where things standing on the worktop against the wall have their foot, just in front of it.</summary>
    public const float AgainstTheWall = 1.92f;
    /// <summary>The screen's bottom, top and right edge in the set's units (the virtual screen, 7.2 by 12.8 units).</summary>
    const float Bottom = -6.4f, Top = 6.4f, Right = 3.6f;
    /// <summary>How much larger than its period a tile is baked each way (4 of its drawing's 150 pixels a unit), so that copies overlap.</summary>
    const float TileOverlap = 4f / 150f;

    public string WallPicture => "bg/wall-" + Wall;
    public string SplashPicture => "bg/splash-" + Splash;
    public string WorktopPicture => "bg/top-" + Worktop;
    public string EdgePicture => "bg/top-" + Worktop + "-edge";
    public string ShelfPicture => "kitchen/shelf-" + Shelf;

    /// <summary>
    /// Builds the set on a node of its own named "Wall" under <paramref name="parent"/>, drawn as one at
    /// <paramref name="order"/> behind the scene's things, scaled evenly (for a scene whose camera stands further back).
    /// </summary>
    public Node Dress(Node parent, Runtime runtime, int order = -100, float scale = 1f)
    {
        var set = LevelBuild.Prop(parent, "Wall", Vector3.Zero, order);
        if (scale != 1f) set.LocalScale = new Vector3(scale, scale, 1f);
        Sprite? Art(string name) => LevelBuild.Art(runtime, name);

        Lay(set, "Upper", Art(WallPicture), ShelfTop - 0.3f, Top + 0.2f, 0);
        Lay(set, "Splash", Art(SplashPicture), WorktopBack - 0.02f, ShelfTop, 1);
        Light(set, "WallLight", Art("fx/wall-light"), WorktopBack, Top + 0.2f, 2);
        Lay(set, "Worktop", Art(WorktopPicture), WorktopBack, Bottom, 3);
        Light(set, "WorktopLight", Art("fx/worktop-light"), Bottom, WorktopBack, 4);
        Lay(set, "Back", Art("bg/worktop-back"), WorktopBack, WorktopBack, 5);
        Lay(set, "Edge", Art(EdgePicture), Bottom, Bottom, 6);
        for (int i = 0; i < Pieces.Length; i++)
        {
            var piece = Pieces[i];
            LevelBuild.Picture(set, "Piece" + i, Art(piece.Sprite), new Vector3(piece.X, piece.Y, 0), piece.Standing ? 9 : 7, scale: piece.Scale);
        }
        LevelBuild.Picture(set, "Shelf", Art(ShelfPicture), new Vector3(0, ShelfTop, 0), 8);
        return set;
    }

    /// <summary>
    /// Copies of a tile laid across the screen from its left edge, in rows one period apart from <paramref name="from"/>
    /// (the edge of the tile its pivot is on) upward or downward until they pass <paramref name="to"/>; one row where
    /// the two are the same.
    /// </summary>
    static void Lay(Node set, string name, Sprite? tile, float from, float to, int order)
    {
        var size = tile?.WorldSize ?? Vector2.Zero;
        float across = size.X - TileOverlap, period = size.Y - TileOverlap;
        int columns = across <= 0f ? 1 : (int)MathF.Ceiling(2 * Right / across);
        int rows = period <= 0f ? 1 : Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / period));
        float step = to >= from ? period : -period;
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
                LevelBuild.Picture(set, $"{name}{row}.{column}", tile, new Vector3(-Right + column * across, from + row * step, 0), order);
    }

    /// <summary>A small picture of the room's light stretched over a band of the screen's width.</summary>
    static void Light(Node set, string name, Sprite? light, float bottom, float top, int order) =>
        LevelBuild.Picture(set, name, light, new Vector3(0, (bottom + top) / 2, 0), order, size: new Vector2(7.4f, top - bottom));
}
