using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>The basin of the rice scene: a drop target with no steps of its own.</summary>
public sealed class ChauRua : IngredientDrag
{
}

/// <summary>
/// The rice cooker's inner pot: into the basin, where the tap fills it, then into the cooker, where the button
/// cooks the rice in it.
/// </summary>
public sealed class RuotComDien : IngredientDrag
{
    public Vector3 posInNoi;
    public Vector3 posInChau;
    public SpriteRenderer? renderNuoc;
    public SpriteRenderer? renderCom;
    public Sprite? sprComChin;
    public CanGat? canGat;

    static SoundManager? Sounds => ControlTween.THIS?.Sounds;

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn);

    void PlaceOn(IngredientDrag target)
    {
        SettleUnder(target);
        if (target.objectID == ID.Lv7_ChauRua)
        {
            Node.MoveLocal(posInChau, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
            {
                Kit.PlayFx(Sounds?.place);
                Kit.PlacingShake(Node, 0.1f);
                oldPos = posInChau;
                canGat?.DatNoiVaoBon();
                ControlTween.THIS?.DiChuyenVungNoi();
                isCanDrag = false;
                ResetSortingGroup(true);
            });
            return;
        }
        Node.MoveLocal(posInNoi, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Sounds?.place);
            isCanDrag = false;
            SetTouchable(false);
            target.objectID = ID.Lv9_NoiCoRuot;
            ResetSortingGroup(true);
        });
    }

    /// <summary>Water runs into the pot over 2 s; then it may be carried on.</summary>
    public void DoNuoc()
    {
        if (renderNuoc == null) return;
        renderNuoc.Node.SetActive(true);
        Runtime.Tweens.CreateSequence()
            .At(0f, renderNuoc.Node.ScaleTo(0.9f, 2f))
            .At(0f, renderNuoc.Fade(1f, 2f))
            .OnComplete(() =>
            {
                isCanDrag = true;
                objectID = ID.Lv9_NoiComCoNuoc;
            });
    }

    public void ComNauChin()
    {
        renderNuoc?.Node.SetActive(false);
        if (renderCom == null) return;
        renderCom.Node.LocalPosition = new Vector3(0, 0.2f, 0);
        renderCom.Sprite = sprComChin;
        renderCom.Color = Color.White;
    }
}

/// <summary>
/// The tap lever over the basin: a press opens the water and, with the pot in the basin, fills it and is done;
/// without the pot the water runs until a second press closes it, or until the pot arrives.
/// </summary>
public sealed class CanGat : Component
{
    static readonly Vector3 Down = new(0, 0, -15f);

    public SkeletonRenderer? skeletonNuoc;
    public bool isCoNoi;
    public bool isOn;
    public Collider? m_Collider2D;
    public RuotComDien? ruotComDien;
    /// <summary>The running-water loop.</summary>
    public AudioSource? audioSource;

    static SoundManager? Sounds => ControlTween.THIS?.Sounds;

    public void DatNoiVaoBon()
    {
        isCoNoi = true;
        if (!isOn) return;
        SetCollider(false);
        ruotComDien?.DoNuoc();
        Invoke(nameof(OffWater), 2f);
    }

    public void OffWater()
    {
        FadeOutLoop();
        Kit.PlayFx(Sounds?.ting);
        skeletonNuoc?.Tracks.Play(0, "WaterOff");
    }

    protected override void OnPointerPress()
    {
        Kit.PlayFx(Sounds?.tap1);
        if (!isOn) Open();
        else if (!isCoNoi) Close();
    }

    void Open()
    {
        isOn = true;
        SetCollider(false);
        if (isCoNoi)
        {
            Kit.PlayFx(Sounds?.water);
            Runtime.Tweens.CreateSequence()
                .At(0f, Node.RotateLocal(Down, 0.2f))
                .At(1.3f, Node.RotateLocal(Vector3.Zero, 0.2f));
            if (skeletonNuoc != null)
            {
                skeletonNuoc.Tracks.Play(0, "VoiNuoc_Start2");
                skeletonNuoc.Tracks.Enqueue(0, "WaterIdle");
                skeletonNuoc.Tracks.Enqueue(0, "WaterOff");
            }
            ruotComDien?.DoNuoc();
            return;
        }
        if (audioSource != null)
        {
            audioSource.Volume = EffectPool.Volume(Runtime.Prefs);
            audioSource.Play();
        }
        Node.RotateLocal(Down, 0.2f);
        if (skeletonNuoc == null)
        {
            SetCollider(true);
            return;
        }
        skeletonNuoc.Tracks.Play(0, "VoiNuoc_Start2").Completed += _ => SetCollider(true);
        skeletonNuoc.Tracks.Enqueue(0, "WaterIdle", loop: true);
    }

    void Close()
    {
        isOn = false;
        SetCollider(false);
        Node.RotateLocal(Vector3.Zero, 0.2f);
        FadeOutLoop();
        Kit.PlayThen(skeletonNuoc, 0, "WaterOff", () => SetCollider(true));
    }

    void FadeOutLoop()
    {
        var loop = audioSource;
        loop?.FadeVolume(0f, 0.5f).OnComplete(() => loop.Stop());
    }

    void SetCollider(bool on)
    {
        m_Collider2D.Enable(on);
    }
}

/// <summary>
/// The wall tap over the basin, a second way to the water beside its lever: a press runs the water for a second;
/// with the pot standing in the basin it fills the pot and the basin is full, and the tap is done. Without the
/// pot it only runs and stops again, and may be pressed once the pot is in.
/// </summary>
public sealed class VoiNuoc : Component
{
    /// <summary>When set, the tap only plays its water and fills nothing.</summary>
    public bool isCoRuotComDien;
    public bool isFullWater;
    public bool isOn;
    public SkeletonRenderer? skeletonAnim;
    public IngredientDrag? chauRua;

    protected override void OnPointerPress()
    {
        if (!ObjectPooling.PointerOverUi) Press();
    }

    public void Press()
    {
        if (isOn) return;
        isOn = true;
        if (skeletonAnim != null)
        {
            skeletonAnim.Tracks.Play(0, "Step2_Start");
            skeletonAnim.Tracks.Enqueue(0, "Step2_Idle", true);
        }
        if (!isCoRuotComDien) Fill();
        Invoke(nameof(StopNuoc), 1f);
    }

    void Fill()
    {
        if (chauRua == null) return;
        Kit.StartLoop(chauRua.audioSource, chauRua.audioSource?.Clip);
        var pot = chauRua.Get<RuotComDien>() ?? chauRua.Node.GetInChildren<RuotComDien>();
        if (pot == null) return;
        isFullWater = true;
        chauRua.objectID = ID.Lv7_ChauRuaDayNuoc;
        pot.DoNuoc();
    }

    /// <summary>The water stops; a tap that filled nothing may run again.</summary>
    public void StopNuoc()
    {
        skeletonAnim?.Tracks.Play(0, "Step2_Stop");
        Kit.StopLoop(chauRua?.audioSource);
        if (!isFullWater) isOn = false;
    }

    /// <summary>The basin drains; nothing in the recipe asks for it.</summary>
    public void Drainage() => skeletonAnim?.Tracks.Play(0, "Step5");
}

/// <summary>The rice cooker: the filled pot goes in, the cooker goes onto its stand, and once cooked its first release ends the scene.</summary>
public sealed class VungNoiComDien : IngredientDrag
{
    public Vector3 posInNoi;
    public NutBatTatBep? nutBatTat1;
    public bool isComNauChin;

    public override void OnMouseIngredientUp()
    {
        if (Manager == null || !Manager.IsDragging(this)) return;
        ReleaseOnto(PlaceOn);
        if (!isComNauChin) return;
        isComNauChin = false;
        ControlTween.THIS?.CompleteScene2();
    }

    void PlaceOn(IngredientDrag target)
    {
        SettleUnder(target);
        Node.MoveLocal(posInNoi, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(ControlTween.THIS?.Sounds?.place);
            Kit.PlacingShake(Node);
            SetSortingOrder(3);
            if (nutBatTat1 != null) nutBatTat1.isCanOn = true;
        });
    }

    /// <summary>The rice is cooked: the cooker stands upright and may be carried, home under the rice scene.</summary>
    public void SetUpVungNoiNauChin()
    {
        isComNauChin = true;
        Node.WorldRotation = Quaternion.Identity;
        isCanDrag = true;
        parrentCache = ControlTween.THIS?.trnScene2;
        objectID = ID.Lv9_NoiCom;
    }
}

/// <summary>The rice cooker's button: armed when the cooker stands on its stand; a press cooks the rice for 3 s.</summary>
public sealed class NutBatTatBep : Component
{
    public const float CookSeconds = 3f;

    public bool isCanOn;
    public Node? objOn;
    public VungNoiComDien? vungNoiCom;
    public RuotComDien? ruotNoiCom;
    public ParticleEmitter? parSmoke;
    /// <summary>The cooking loop.</summary>
    public AudioSource? audioSource;

    protected override void OnPointerPress()
    {
        if (!isCanOn) return;
        isCanOn = false;
        float volume = EffectPool.Volume(Runtime.Prefs);
        if (audioSource != null)
        {
            audioSource.Volume = 0f;
            audioSource.Play();
            audioSource.FadeVolume(volume, 1f);
        }
        Kit.PlayFx(ControlTween.THIS?.Sounds?.pop7);
        objOn?.SetActive(true);
        vungNoiCom?.Node.ShakeScale(0.2f, 0.02f, 10, 0f, false, ShakeRandomness.Harmonic)
            .WithLoops(-1, LoopMode.Incremental).WithId(Node.InstanceId);
        Invoke(nameof(NauComChin), CookSeconds);
    }

    public void NauComChin()
    {
        var loop = audioSource;
        loop?.FadeVolume(0f, 0.5f).OnComplete(() => loop.Stop());
        Kit.PlayFx(ControlTween.THIS?.Sounds?.ting);
        Runtime.Tweens.Kill(Node.InstanceId);
        parSmoke?.Play();
        objOn?.SetActive(false);
        vungNoiCom?.SetUpVungNoiNauChin();
        ruotNoiCom?.ComNauChin();
    }
}
