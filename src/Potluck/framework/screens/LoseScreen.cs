/*
 * Fills the lose screen with the current level's recipe picture and background, then plays its
 * parts in as one tween sequence obtained from TakeOver.
 */
using Potluck.Engine;

namespace Potluck;

/// <summary>The lose screen: the dish that was not finished, Home and Replay.</summary>
public sealed class LoseScreen : ResultScreen
{
    public Node? trnHome, trnReplay;
    public UiImage? imgRecipe, imgBg;

    public void Show()
    {
        // Levels count from 1 but the sprites from 0, so level 3 loads "RecipeUI/2"; without a
        // manager the level counts as 1.
        int index = (GameManager.THIS?.level ?? 1) - 1;
        if (imgRecipe != null)
        {
            imgRecipe.Sprite = Runtime.Resources.LoadSprite("RecipeUI/" + index);
            imgRecipe.SetNativeSize();
        }
        if (imgBg != null) imgBg.Sprite = Runtime.Resources.LoadSprite("RecipeUI/Bg" + index);
        var s = TakeOver();
        if (trnResult != null) s.Then(trnResult.ScaleTo(1f, 0.2f).WithEase(Ease.OutQuint));
        if (trnHome != null) s.Then(trnHome.ScaleTo(1f, 0.5f));
        if (trnReplay != null) s.At(0.6f, trnReplay.ScaleTo(1f, 0.5f));
    }
}
