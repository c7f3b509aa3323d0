using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>Where a kitchen set's piece is: on the wall behind the shelf, standing on the shelf, or on the worktop against the wall.</summary>
public enum SetPlace { Wall, Shelf, Worktop }

/// <summary>One thing of a kitchen set: a catalogue picture at its pivot's place, scaled evenly, and where it is.</summary>
public readonly record struct SetPiece(string Sprite, float X, float Y, float Scale = 1f, SetPlace Place = SetPlace.Wall);

/// <summary>
/// A kitchen dressed for one cuisine or occasion, behind everything a level's scene puts in it: the upper wall, the
/// splashback between the shelf and the worktop, the worktop with its front edge along the bottom of the screen, the
/// long shelf where the ingredients waiting their turn stand, the pieces on the wall (a window standing on the
/// shelf, utensils hanging under it, a clock, lanterns, bunting), and the cabinets under the worktop that a story
/// scene's counter shows. Walls, splashbacks and worktops are tiles half the screen wide, each drawn periodic both
/// ways, that <see cref="Dress"/> lays to fill their bands.
/// </summary>
public sealed record KitchenSet(string Name, string Wall, string Splash, string Worktop, string Shelf, string Cabinets, params SetPiece[] Pieces)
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
    /// <summary>How deep the wall's shadow reaches over the back of the worktop (its picture's 30 pixels at 150 a unit).</summary>
    const float BackShadowDepth = 0.2f;
    /// <summary>How far from the middle the things hanging in the wall's side columns are.</summary>
    const float Side = 2f;
    /// <summary>
    /// How much larger the wall's side pieces hang in a story room than over a worktop: the room's people stand
    /// about half the screen tall, far larger than a kitchen's things, and the pieces are sized against them.
    /// </summary>
    const float RoomScale = 1.8f;
    /// <summary>How far from the middle a story room's side pieces hang, and how much higher, clear of the people before the wall.</summary>
    const float RoomSide = 2.6f, RoomLift = 0.4f;

    public string WallPicture => "bg/wall-" + Wall;
    public string SplashPicture => "bg/splash-" + Splash;
    public string WorktopPicture => "bg/top-" + Worktop;
    public string EdgePicture => "bg/top-" + Worktop + "-edge";
    public string ShelfPicture => "kitchen/shelf-" + Shelf;
    /// <summary>The counter a story scene's people stand behind: this worktop over these cabinets, seen from the front.</summary>
    public string CounterPicture => "bg/counter-" + Worktop + "-" + Cabinets;
    /// <summary>The same counter built low, standing on a story room's floor.</summary>
    public string LowCounterPicture => CounterPicture + "-low";

    /// <summary>
    /// Builds the set on a node of its own named "Wall" under <paramref name="parent"/>, drawn as one at
    /// <paramref name="order"/> behind the scene's things, scaled evenly (for a scene whose camera stands further back).
    /// </summary>
    public Node Dress(Node parent, Runtime runtime, int order = -100, float scale = 1f) =>
        Build(parent, runtime, order, scale, 0f, furnished: true, onWorktop: true);

    /// <summary>
    /// The set as a story scene sees it, from the front: raised or lowered so that the worktop meets the wall at
    /// <paramref name="worktopAt"/> (in the parent's units: the top of the counter the scene's people stand behind),
    /// its wall and worktop still filling the screen; nothing stands on the worktop, where the scene's counter is.
    /// </summary>
    public Node DressBehindCounter(Node parent, Runtime runtime, float worktopAt, int order = 0, float scale = 1f) =>
        Build(parent, runtime, order, scale, worktopAt / scale - WorktopBack, furnished: true, onWorktop: false);

    /// <summary>
    /// The set's wall down to a floor at <paramref name="floorAt"/> (in the parent's units), the worktop's surface
    /// laid as the floor, and what hangs on the wall to either side: a room of the level's kitchen for a story
    /// scene's doorway or people on their feet, its middle left clear for them.
    /// </summary>
    public Node DressRoom(Node parent, Runtime runtime, float floorAt, int order = 0, float scale = 1f) =>
        Build(parent, runtime, order, scale, floorAt / scale - WorktopBack, furnished: false, onWorktop: false);

    /// <summary>
    /// The set's wall and floor as <see cref="DressRoom"/> lays them, furnished as one level's own room: the wall's
    /// side pieces give way to <paramref name="furniture"/> (in the parent's units), laid in the order given, each
    /// over those before it, from what lies on the floor and hangs on the wall to what stands nearest.
    /// </summary>
    public Node DressRoom(Node parent, Runtime runtime, float floorAt, int order, IReadOnlyList<Furnishing> furniture)
    {
        float rise = floorAt - WorktopBack;
        var room = Build(parent, runtime, order, 1f, rise, furnished: false, onWorktop: false, sidePieces: false);
        for (int i = 0; i < furniture.Count; i++)
        {
            var thing = furniture[i];
            var picture = LevelBuild.Picture(room, "Furniture" + i, LevelBuild.Art(runtime, thing.Sprite), thing.At - new Vector3(0, rise, 0),
                FurnitureOrder + i, scale: thing.Scale);
            if (thing.Turn != 0f) picture.Node.LocalEuler = new Vector3(0, 0, thing.Turn);
        }
        return room;
    }

    /// <summary>The draw order of a room's farthest furniture in the set: over its wall, floor and light.</summary>
    const int FurnitureOrder = 10;

    /// <summary>
    /// The set shifted up by <paramref name="rise"/> (in its own units), its bands still reaching the screen's top
    /// and bottom; with the splashback, the shelf and the wall's pieces when <paramref name="furnished"/>, and the
    /// things standing on the worktop when <paramref name="onWorktop"/>.
    /// </summary>
    Node Build(Node parent, Runtime runtime, int order, float scale, float rise, bool furnished, bool onWorktop, bool sidePieces = true)
    {
        var set = LevelBuild.Prop(parent, "Wall", new Vector3(0, rise * scale, 0), order);
        if (scale != 1f) set.LocalScale = new Vector3(scale, scale, 1f);
        Sprite? Art(string name) => LevelBuild.Art(runtime, name);
        float top = Top + 0.2f - rise, bottom = Bottom - rise;

        Lay(set, "Upper", Art(WallPicture), furnished ? ShelfTop - 0.3f : WorktopBack, top, 0);
        if (furnished) Lay(set, "Splash", Art(SplashPicture), WorktopBack - 0.02f, ShelfTop, 1);
        Light(set, "WallLight", Art("fx/wall-light"), WorktopBack, top, 2);
        Lay(set, "Worktop", Art(WorktopPicture), WorktopBack, bottom, 3);
        Light(set, "WorktopLight", Art("fx/worktop-light"), bottom, WorktopBack, 4);
        // The wall's shadow on the back of the worktop is one picture stretched across: laid copies would overlap
        // and darken the shadow at each seam.
        LevelBuild.Picture(set, "Back", Art("bg/worktop-back"), new Vector3(-Right - 0.1f, WorktopBack, 0), 5, size: new Vector2(2 * Right + 0.2f, BackShadowDepth));
        Lay(set, "Edge", Art(EdgePicture), bottom, bottom, 6);
        for (int i = 0; i < (sidePieces ? Pieces.Length : 0); i++)
        {
            var piece = Pieces[i];
            if (furnished ? piece.Place != SetPlace.Worktop || onWorktop : piece.Place == SetPlace.Wall && MathF.Abs(piece.X) >= Side && piece.Y > ShelfTop)
                LevelBuild.Picture(set, "Piece" + i, Art(piece.Sprite), furnished ? new Vector3(piece.X, piece.Y, 0) : InRoom(piece),
                    piece.Place == SetPlace.Wall ? 7 : 9, scale: piece.Scale * (furnished ? 1f : RoomScale));
        }
        if (furnished) LevelBuild.Picture(set, "Shelf", Art(ShelfPicture), new Vector3(0, ShelfTop, 0), 8);
        return set;
    }

    /// <summary>Where a side piece hangs in a story room: out toward the screen's edge on its own side, and a little higher.</summary>
    static Vector3 InRoom(SetPiece piece) => new(MathF.CopySign(RoomSide, piece.X), piece.Y + RoomLift, 0);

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
