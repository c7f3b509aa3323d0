using Potluck.Engine;

namespace Potluck;

/// <summary>The win screen: one to three stars pop into their slots, then the buttons, the recipe's name and the result's decorations.</summary>
public sealed class WinScreen : ResultScreen
{
    public Node? trnHome, trnReplay, trnNext;
    public ParticleEmitter? parWin;
    /// <summary>The confetti that rains over the screen with the sparkles, one emitter a colour.</summary>
    public ParticleEmitter[] parConfetti = Array.Empty<ParticleEmitter>();
    public UiLabel? txtRecipe;
    public Node? trnNumber, trnPerfect;
    public Node?[] trnStarsOff = new Node?[3];
    public Node?[] objStarsOn = new Node?[3];
    /// <summary>The shade over the level and the rays behind the card, drawn under the card and over everything else.</summary>
    public Node? objShade, objRays;

    /// <summary>The colour of the rays behind the card.</summary>
    public static readonly Color RaysColour = Color.Hex("#ffe7a3").WithAlpha(0.55f);

    /// <summary>
    /// Leaves the shade and rays out: a dish reveal that shows its own under the level's dish stands in for them,
    /// and these would dim and cover the dish.
    /// </summary>
    public void LeaveBackdropOut()
    {
        objShade?.SetActive(false);
        objRays?.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (txtRecipe != null) txtRecipe.Alpha = 0;
        if (trnNumber != null) trnNumber.LocalScale = default;
        if (trnPerfect != null) trnPerfect.LocalScale = default;
        foreach (var slot in trnStarsOff) if (slot != null) slot.LocalScale = default;
        foreach (var star in objStarsOn) star?.SetActive(false);
    }

    public void Show(bool isCanShowNextLevelButton, int numberStar)
    {
        var s = TakeOver();
        if (trnResult != null) s.Then(trnResult.ScaleTo(1f, 0.2f).WithEase(Ease.OutQuint));
        for (int i = 0; i < trnStarsOff.Length; i++)
        {
            objStarsOn[i]?.SetActive(i < numberStar);
            if (trnStarsOff[i] is { } slot) s.Then(slot.ScaleTo(1f, 0.2f).WithEase(Ease.OutBack));
        }
        if (trnHome != null) s.Then(trnHome.ScaleTo(1f, 0.5f));
        if (trnReplay != null) s.At(0.6f, trnReplay.ScaleTo(1f, 0.5f));
        if (isCanShowNextLevelButton && trnNext != null) s.At(0.7f, trnNext.ScaleTo(1f, 0.5f));
        if (txtRecipe != null) s.Then(txtRecipe.Fade(1f, 0.3f));
        if (trnNumber != null) s.Then(trnNumber.ScaleTo(1f, 0.3f).WithEase(Ease.OutBack));
        if (trnPerfect != null) s.With(trnPerfect.ScaleTo(1f, 0.3f).WithEase(Ease.OutBack));
        s.ThenCall(() =>
        {
            parWin?.Play();
            foreach (var confetti in parConfetti) confetti.Play();
        });
    }
}
