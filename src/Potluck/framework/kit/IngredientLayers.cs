using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The pictures that ingredients leave in a bowl, one per ingredient: each grows in over the settle time, and the
/// bowl takes nothing until the bowl itself says it has settled.
/// </summary>
public static class IngredientLayers
{
    /// <summary>
    /// Shows the picture of <paramref name="ingredient"/> among <paramref name="ingredients"/> and closes the
    /// bowl; answers false, and changes nothing, for anything else.
    /// </summary>
    public static bool Show(IngredientDrag bowl, ID[] ingredients, Node?[] layers, ID ingredient, float settleSeconds)
    {
        int index = Array.IndexOf(ingredients, ingredient);
        if (index < 0) return false;
        bowl.collier.Enable(false);
        var layer = index < layers.Length ? layers[index] : null;
        if (layer != null)
        {
            layer.SetActive(true);
            layer.LocalScale = new Vector3(0.2f);
            layer.ScaleTo(1f, settleSeconds);
        }
        return true;
    }

    /// <summary>
    /// Plays the animation of <paramref name="ingredient"/> among <paramref name="ingredients"/> on a track of its
    /// own (ingredient i on track i + 1, so the layers already in stay shown), the bowl closed until it ends; then
    /// the bowl opens and <paramref name="settled"/> runs. Anything else, or a bowl with no skeleton, changes nothing.
    /// </summary>
    public static void Play(IngredientDrag bowl, SkeletonRenderer? skeleton, ID[] ingredients, string[] animations,
        ID ingredient, Action settled)
    {
        int index = Array.IndexOf(ingredients, ingredient);
        if (index < 0 || skeleton == null) return;
        bowl.collier.Enable(false);
        skeleton.Tracks.Play(index + 1, animations[index]).Completed += _ =>
        {
            bowl.collier.Enable(true);
            settled();
        };
    }
}
