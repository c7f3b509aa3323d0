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
}
