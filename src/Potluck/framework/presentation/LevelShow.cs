using Potluck.Engine;

namespace Potluck;

/// <summary>A recipe card's entrance: the title and the dish, then the name, the description, the three stars one by one and the button.</summary>
public sealed class LevelShow : Component
{
    public UiLabel? txtTitle, txtName, txtDes;
    public Node? trnImageFood, trnButton;
    public Node?[] trnStar = new Node?[3];

    public void ShowLevel()
    {
        foreach (var label in new[] { txtTitle, txtName, txtDes }) if (label != null) label.Alpha = 0;
        foreach (var node in new[] { trnImageFood, trnButton }) if (node != null) node.LocalScale = default;
        foreach (var star in trnStar) if (star != null) star.LocalScale = default;

        var s = Runtime.Tweens.CreateSequence();
        if (txtTitle != null) s.Then(txtTitle.Fade(1f, 0.1f));
        if (trnImageFood != null) s.With(trnImageFood.ScaleTo(1f, 0.3f).WithEase(Ease.OutBack));
        if (txtName != null) s.Then(txtName.Fade(1f, 0.1f));
        if (txtDes != null) s.Then(txtDes.Fade(1f, 0.2f));
        foreach (var star in trnStar) if (star != null) s.Then(star.ScaleTo(1f, 0.1f));
        if (trnButton != null) s.Then(trnButton.ScaleTo(1f, 0.3f));
    }
}
