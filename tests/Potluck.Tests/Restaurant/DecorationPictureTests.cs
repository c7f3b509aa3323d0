using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests.Restaurant;

/// <summary>
/// The decorations' pictures cost what they show: the menu shows every style of every kind as a small icon, while
/// a wall fills the screen only on the floor. So the home screen, which builds the menu, holds the walls' small
/// icons and no wall, and the restaurant names its one wall once it opens.
/// </summary>
public sealed class DecorationPictureTests
{
    /// <summary>Every sprite the game names, by its picture's name.</summary>
    sealed class NamedPictures : IAssetKeeper
    {
        public readonly Dictionary<string, Sprite> Pictures = new(StringComparer.Ordinal);
        public void Named(Sprite sprite) => Pictures[sprite.Name] = sprite;
        public void Named(AudioClip clip) { }
        public void SceneBuilt(Scene scene) { }
        public bool IsReady => true;
    }

    static readonly int[] variants = Enumerable.Range(0, RestaurantArt.Variants).ToArray();

    [Fact]
    public void Home_holds_the_walls_small_icons_and_the_restaurant_names_only_its_own_wall()
    {
        var named = new NamedPictures();
        using var f = new RestaurantFixture(open: false, setUp: runtime => runtime.Assets = named);
        foreach (int v in variants)
        {
            Assert.DoesNotContain(RestaurantArt.FloorPath(FacilitesType.Wall, v), named.Pictures.Keys);
            var icon = named.Pictures[RestaurantArt.IconPath(FacilitesType.Wall, v)];
            var wall = f.Runtime.Resources.LoadSprite(RestaurantArt.FloorPath(FacilitesType.Wall, v))!;
            named.Pictures.Remove(wall.Name);
            Assert.True(icon.Width * 4 <= wall.Width && icon.Height * 4 <= wall.Height, $"{icon.Name} is {icon.Width}x{icon.Height}, its wall {wall.Width}x{wall.Height}");
        }
        f.Home.Main.ClickRestaurant();
        f.Host.Wait(1.1f);
        var walls = variants.Select(v => RestaurantArt.FloorPath(FacilitesType.Wall, v)).Where(named.Pictures.ContainsKey);
        Assert.Equal(new[] { RestaurantArt.FloorPath(FacilitesType.Wall, 0) }, walls);
    }

    [Fact]
    public void The_panel_offering_a_decoration_shows_its_picture_inside_the_panel()
    {
        using var f = new RestaurantFixture();
        var outside = new List<string>();
        foreach (var type in Enum.GetValues<FacilitesType>())
            foreach (int v in variants)
            {
                var canvas = f.Runtime.Resources.Instantiate(PopupIntoItemCanvas.TemplatePath)!;
                var popup = canvas.Get<PopupIntoItemCanvas>()!;
                popup.Show(f.Hub.GetFacilitiesElement(type, v)!);
                var panel = popup.imgIcon!.Node.Parent!.Get<UiRect>()!.Size;
                var picture = popup.imgIcon.Node.Get<UiRect>()!.Size;
                if (picture.X > panel.X || picture.Y > panel.Y || picture == Vector2.Zero) outside.Add($"{type} {v}: {picture} in {panel}");
                f.Runtime.Destroy(canvas);
            }
        Assert.True(outside.Count == 0, string.Join("; ", outside));
    }
}
