using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level14;

/// <summary>
/// The raw steak on its plate: each seasoning plays its own animation with the collider off, and when the
/// animation ends the steak takes its new state and the level moves on.
/// </summary>
public sealed class ThitBo : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string step1 = "Muoi", step2 = "Tieu", step3 = "Toi", step4 = "DauAn";

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv14_LoMuoi:
                React(step1, s => s.tieu, ID.Lv14_ThitBoThemMuoi, () => GameManager.THIS?.PlayEmoji(true));
                break;
            case ID.Lv14_LoHatTieu:
                React(step2, s => s.tieu, ID.Lv14_ThitBoThemHatTieu, () =>
                {
                    GameManager.THIS?.PlayEmoji(true);
                    ControlTween.THIS?.MoveDiaThit();
                    if (sortingGroup != null) sortingGroup.SortingOrder = orderInLayerCache = 0;
                });
                break;
            case ID.Lv14_ToiDap:
                React(step3, s => s.place, ID.Lv14_ThitBoThemToi, null);
                break;
            case ID.Lv14_LoDauAn:
                React(step4, null, ID.Lv14_ThitBoThemDauAn, () => ControlTween.THIS?.CompleteScene1());
                break;
        }
    }

    void React(string animation, Func<SoundManager, AudioClip?>? sound, ID next, Action? then)
    {
        SetTouchable(false);
        if (sound != null) SoundManager.Play(sound);
        Kit.PlayThen(skeletonAnim, 0, animation, () => Reacted(next, then));
    }

    void Reacted(ID next, Action? then)
    {
        SetTouchable(true);
        objectID = next;
        then?.Invoke();
    }
}

/// <summary>
/// The salt or the pepper shaker: held over the steak in the state it seasons, grains fall and after one second of
/// unbroken contact the steak is seasoned and the shaker flies home, never to act again. Only a shaker in the hand
/// seasons: one resting or flying home across the steak counts nothing.
/// </summary>
public sealed class LoTieu : IngredientDrag
{
    public ParticleEmitter? particleEffect;
    public float timeStay;
    public bool isUsing;
    public ThitBo? thitBo;
    public ID idTarget;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(new Vector3(0, 0, 116f), 0.3f);
    }

    protected override void OnContactStay(Collider other)
    {
        if (!isDragging || thitBo == null || thitBo.objectID != idTarget || isUsing) return;
        if (particleEffect != null && !particleEffect.IsEmitting) particleEffect.Play();
        timeStay += Runtime.Clock.DeltaTime;
        if (timeStay <= 1f) return;
        isUsing = true;
        thitBo.Complete(objectID);
        ForceStopDrag(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        if (particleEffect != null && particleEffect.IsEmitting) particleEffect.Stop();
        timeStay = 0f;
    }

    public override void OnEndDrag()
    {
        NotCorrectPosition(false);
        if (particleEffect != null && particleEffect.IsEmitting) particleEffect.Stop();
    }
}

/// <summary>
/// The oil bottle: released on the garlic-rubbed steak it flies above it and pours, seasoning the steak at the
/// start of the pour, then flies back and home, inert.
/// </summary>
public sealed class LoDauAn : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string Idle_Oil = "Idle", Pour_Out = "Pour";
    public Vector3 posInDiaThit;

    public override void OnMouseIngredientUp() => ReleaseOnto(Pour, goHome: withEmoji =>
    {
        NotCorrectPosition(withEmoji);
        if (objectID != ID.None) skeletonAnim?.Tracks.Play(0, Idle_Oil);
    });

    void Pour(IngredientDrag target)
    {
        isCanDrag = false;
        isCorrectPos = true;
        SetSortingOrder(1);
        SetTouchable(false);
        var from = oldPos;
        Node.Move(posInDiaThit, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.pourOil);
            target.Complete(objectID);
            Kit.PlayThen(skeletonAnim, 0, Pour_Out, () => Poured(from));
        });
    }

    void Poured(Vector3 from)
    {
        Node.Move(from, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            NotCorrectPosition(false);
            isCanDrag = true;
            objectID = ID.None;
        });
    }
}
