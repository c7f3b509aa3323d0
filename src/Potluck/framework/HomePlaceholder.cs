/*
 * Fills the given scene with a single canvas and returns; the rest happens in the button's click
 * handler, which looks up the shared services when pressed and does without those that are
 * missing.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The home screen until the recipe book stands: the title and a button into the pizza level.</summary>
public static class HomePlaceholder
{
    public const string Name = "Home";

    public static void Build(Scene scene)
    {
        var art = scene.Runtime.Resources;
        var canvas = UiBuild.Canvas(scene, "Home", 100);
        UiBuild.Backdrop(canvas, "Background", art.LoadSprite("bg/home"), Color.Hex("#ffe3b8"));
        UiBuild.Label(canvas, "Title", "Potluck Kitchen", 120, new Vector2(0, 500), new Vector2(1000, 200)).Bold = true;
        UiBuild.Button(canvas, "BtnPlay", art.LoadSprite("ui/button-green"), new Vector2(0, -200), new Vector2(460, 170), () =>
        {
            ObjectPooling.SoundAll?.PlayClickBtn();
            // Overwrites a next or replay left from an earlier level, since the level reports this
            // value in its level_start event.
            if (ObjectPooling.THIS != null) ObjectPooling.THIS.playType = PlayType.home;
            ObjectPooling.LoadingScene?.LoadNewScene("Level1");
        }, "Play", 64);
    }
}
