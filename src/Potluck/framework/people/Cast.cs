namespace Potluck;

/// <summary>
/// The people of the game's stories, each drawn the same wherever they appear, and the looks the restaurant's guests
/// are dressed from.
/// </summary>
public static class Cast
{
    /// <summary>The chef in his whites and toque.</summary>
    public static readonly PersonLook Chef = new(Build.Adult, "peach", "short-black", "chef") { Hat = "toque", Extra = "moustache-black" };
    /// <summary>The children's mother, in her kitchen apron.</summary>
    public static readonly PersonLook Mother = new(Build.Adult, "fair", "bun-brown", "apron");
    /// <summary>A grown-up customer who calls in an order.</summary>
    public static readonly PersonLook Customer = new(Build.Adult, "brown", "bob-brown", "sweater-teal");
    /// <summary>A grown-up customer in a shirt and tie.</summary>
    public static readonly PersonLook Gentleman = new(Build.Adult, "honey", "short-black", "shirt-sky");
    /// <summary>The fisherman of the sushi level, out in his boat.</summary>
    public static readonly PersonLook Fisher = new(Build.Adult, "brown", "short-grey", "vest") { Hat = "straw", Extra = "moustache-grey" };
    /// <summary>The boy in his striped tee.</summary>
    public static readonly PersonLook Boy = new(Build.Child, "honey", "spiky-black", "stripes");
    /// <summary>The girl with ginger bunches and a yellow dress.</summary>
    public static readonly PersonLook Girl = new(Build.Child, "fair", "pigtails-ginger", "dress-yellow");
    /// <summary>Another boy, in a green hoodie.</summary>
    public static readonly PersonLook OtherBoy = new(Build.Child, "deep", "curly-black", "hoodie-green");
    /// <summary>Another girl, with a ponytail and a sky-blue dress.</summary>
    public static readonly PersonLook OtherGirl = new(Build.Child, "peach", "ponytail-chestnut", "dress-sky");

    /// <summary>The mascot: a golden tabby cat in a chef's toque and a red scarf, drawn in its own set ("mascot").</summary>
    public static readonly PersonLook Mascot = new(Build.Cat, "fur", "ears", "scarf") { Hat = "toque" };

    /// <summary>The restaurant's guests' faces: a skin tone, a hairstyle and an extra each.</summary>
    public static readonly (string Skin, string Hair, string? Extra)[] GuestFaces =
    [
        ("fair", "bob-brown", null),
        ("honey", "short-black", null),
        ("peach", "bun-grey", "glasses"),
        ("brown", "bald-grey", "moustache-grey"),
        ("deep", "curly-black", null),
        ("peach", "spiky-brown", null),
        ("fair", "long-blonde", null),
    ];

    /// <summary>The guests' outfits by their clothes number; a guest with none (-1) wears the jumper that heads the list.</summary>
    public static readonly string[] GuestClothes = ["sweater-teal", "tee-red", "dress-purple", "shirt-sky", "coat-olive"];

    /// <summary>The guests' hats by their hat number.</summary>
    public static readonly string[] GuestHats = ["cap", "top", "sunhat", "mortarboard", "bow"];
}
