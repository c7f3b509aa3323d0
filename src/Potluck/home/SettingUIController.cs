using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The settings panel: the vibration, music and sound switches, stored as 0/1 under their keys (a missing key
/// counts as on), and the language carousel, whose index is stored under "Language" and made the current
/// language of the localization.
/// </summary>
public sealed class SettingUIController : Component
{
    const float ItemSpacing = 500f;

    public UiGroup? cgThis;
    public Node? trnSetting;
    public List<UiRect> listRectLanguage = new();
    public int indexLanguage;
    public UiImage? renderVibration, renderMusic, renderSound;
    public Sprite?[] sprOffOnVibration = new Sprite?[2], sprOffOnMusic = new Sprite?[2], sprOffOnSound = new Sprite?[2];
    /// <summary>The carousel's arrows; each can act only while there is a language on its side.</summary>
    public UiButton? btnPrev, btnNext;

    IPreferenceStore Prefs => Runtime.Prefs;

    protected override void OnCreate()
    {
        cgThis ??= Get<UiGroup>();
        if (trnSetting != null) trnSetting.LocalScale = Vector3.Zero;
        int stored = Prefs.GetInt(PrefKeys.Language, 0);
        indexLanguage = Math.Clamp(stored, 0, Math.Max(listRectLanguage.Count - 1, 0));
        if (indexLanguage != stored) Prefs.SetInt(PrefKeys.Language, indexLanguage);
        Localization.UseIndex(indexLanguage);
        SetIndexLanguage();
        SetStateSound();
    }

    public void SetIndexLanguage()
    {
        for (int k = 0; k < listRectLanguage.Count; k++)
            listRectLanguage[k].AnchoredPosition = new Vector2((k - indexLanguage) * ItemSpacing, 0);
        CheckArrows();
    }

    void CheckArrows()
    {
        if (btnPrev != null) btnPrev.Interactable = indexLanguage > 0;
        if (btnNext != null) btnNext.Interactable = indexLanguage < listRectLanguage.Count - 1;
    }

    public void SetStateSound()
    {
        Show(renderVibration, sprOffOnVibration, PrefKeys.Vibration);
        Show(renderMusic, sprOffOnMusic, PrefKeys.Music);
        Show(renderSound, sprOffOnSound, PrefKeys.FXSound);
    }

    void Show(UiImage? image, Sprite?[] sprites, string key)
    {
        if (image != null) image.Sprite = sprites[Prefs.GetInt(key, 1) != 0 ? 1 : 0];
    }

    public void OnOffVibration() => Toggle(renderVibration, sprOffOnVibration, PrefKeys.Vibration);

    public void OnOffMusic()
    {
        bool on = Toggle(renderMusic, sprOffOnMusic, PrefKeys.Music);
        if (on) ObjectPooling.SoundAll?.PlayBG();
        else ObjectPooling.SoundAll?.StopBG();
    }

    public void OnOffSound() => Toggle(renderSound, sprOffOnSound, PrefKeys.FXSound);

    /// <summary>Flips a switch and stores it; answers whether it is now on.</summary>
    bool Toggle(UiImage? image, Sprite?[] sprites, string key)
    {
        int value = Prefs.GetInt(key, 1) != 0 ? 0 : 1;
        Prefs.SetInt(key, value);
        Prefs.Save();
        if (image != null)
        {
            image.Sprite = sprites[value];
            Runtime.Tweens.CreateSequence()
                .Then(image.Node.ScaleTo(1.1f, 0.2f))
                .Then(image.Node.ScaleTo(1f, 0.2f));
        }
        return value == 1;
    }

    public void OpenPanel()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        if (cgThis != null) cgThis.Alpha = 1;
        trnSetting?.ScaleTo(1f, 0.4f).WithEase(Ease.OutBack).OnComplete(() =>
        {
            if (cgThis != null) cgThis.BlocksHits = true;
        });
    }

    public void ClosePanel()
    {
        ObjectPooling.SoundAll?.PlayClosePopup();
        trnSetting?.ScaleTo(0f, 0.4f).WithEase(Ease.InBack).OnComplete(() =>
        {
            if (cgThis == null) return;
            cgThis.BlocksHits = false;
            cgThis.Alpha = 0;
        });
    }

    public void ClickNext()
    {
        if (indexLanguage < listRectLanguage.Count - 1) ChooseLanguage(indexLanguage + 1);
    }

    public void ClickPrev()
    {
        if (indexLanguage > 0) ChooseLanguage(indexLanguage - 1);
    }

    void ChooseLanguage(int index)
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        indexLanguage = index;
        Prefs.SetInt(PrefKeys.Language, indexLanguage);
        Prefs.Save();
        Localization.UseIndex(indexLanguage);
        CheckArrows();
        for (int k = 0; k < listRectLanguage.Count; k++)
            listRectLanguage[k].MoveAnchored(new Vector2((k - indexLanguage) * ItemSpacing, 0), 0.3f);
    }
}

/// <summary>A look a label takes for one state of a toggle.</summary>
public sealed record LabelPreset(Color Color, bool Bold);

/// <summary>Gives a toggle's label its look for the toggle's state; in Vietnamese the label keeps its look.</summary>
public sealed class TextToggleChange : Component
{
    public UiLabel? txtThis;
    public LabelPreset? viePresetOn, engPresetOn, viePresetOff, engPresetOff;

    public void ChangeState(bool isOn)
    {
        if (txtThis == null || Localization.CurrentLanguage.Contains("Vietnamese")) return;
        var preset = isOn ? engPresetOn : engPresetOff;
        if (preset == null) return;
        txtThis.Color = preset.Color;
        txtThis.Bold = preset.Bold;
    }
}
