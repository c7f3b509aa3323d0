using Potluck.Engine;

namespace Potluck;

/// <summary>The pause screen: holds the game at time scale 0 and carries the three player switches.</summary>
public sealed class PauseScreen : HoldingPanel
{
    public Node? trnHome, trnReplay;
    public UiImage? renderVibration, renderMusic, renderSound;
    /// <summary>Index 0 is the off picture, index 1 the on picture.</summary>
    public Sprite?[] sprOffOnVibration = new Sprite?[2], sprOffOnMusic = new Sprite?[2], sprOffOnSound = new Sprite?[2];

    protected override void OnCreate()
    {
        base.OnCreate();
        SetStateSound();
    }

    public void SetStateSound()
    {
        Draw(renderVibration, sprOffOnVibration, PrefKeys.Vibration);
        Draw(renderMusic, sprOffOnMusic, PrefKeys.Music);
        Draw(renderSound, sprOffOnSound, PrefKeys.FXSound);
    }

    void Draw(UiImage? image, Sprite?[] pictures, string key)
    {
        if (image != null) image.Sprite = pictures[Runtime.Prefs.GetInt(key, 1) != 0 ? 1 : 0];
    }

    public void Show()
    {
        Runtime.Clock.TimeScale = 0;
        SetShown(true);
        motion.Kill();
        var s = Runtime.Tweens.CreateSequence().Unscaled();
        if (trnResult != null) s.Then(trnResult.ScaleTo(1f, 0.2f).WithEase(Ease.OutBack));
        if (trnHome != null) s.Then(trnHome.ScaleTo(1f, 0.2f));
        if (trnReplay != null) s.Then(trnReplay.ScaleTo(1f, 0.2f));
        motion = s;
    }

    /// <summary>Resume: the game runs again at once; the panel shrinks out on real time and the level's sounds resume.</summary>
    public void Close()
    {
        Runtime.Clock.TimeScale = 1;
        motion.Kill();
        var s = Runtime.Tweens.CreateSequence().Unscaled();
        if (trnResult != null) s.Then(trnResult.ScaleTo(0f, 0.3f).WithEase(Ease.InBack));
        s.ThenCall(() =>
        {
            GameManager.THIS?.ReturnSound();
            SetShown(false);
            HideParts();
        });
        motion = s;
    }

    protected override void HideParts()
    {
        if (trnHome != null) trnHome.LocalScale = default;
        if (trnReplay != null) trnReplay.LocalScale = default;
    }

    public void OnOffVibration() => Toggle(renderVibration, sprOffOnVibration, PrefKeys.Vibration);

    public void OnOffMusic()
    {
        bool on = Toggle(renderMusic, sprOffOnMusic, PrefKeys.Music);
        if (on) ObjectPooling.SoundAll?.PlayBG();
        else ObjectPooling.SoundAll?.StopBG();
    }

    public void OnOffSound() => Toggle(renderSound, sprOffOnSound, PrefKeys.FXSound);

    /// <summary>Flips the stored switch, shows its picture and pulses it on scaled time; answers whether it is now on.</summary>
    bool Toggle(UiImage? image, Sprite?[] pictures, string key)
    {
        var prefs = Runtime.Prefs;
        int value = prefs.GetInt(key, 1) != 0 ? 0 : 1;
        prefs.SetInt(key, value);
        prefs.Save();
        if (image != null)
        {
            image.Sprite = pictures[value];
            var node = image.Node;
            node.ScaleTo(1.1f, 0.2f).OnComplete(() => node.ScaleTo(1f, 0.2f));
        }
        return value == 1;
    }
}
