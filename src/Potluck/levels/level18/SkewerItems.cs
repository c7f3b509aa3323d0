using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level18;

/// <summary>
/// An empty skewer of scene 1, a drop target: each fruit the pairs let through is threaded on with its own
/// animation; the grape, the last, locks dragging until the director has slid the next skewer in.
/// </summary>
public sealed class Xien : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string step1 = "Step1", step2 = "Step2", step3 = "Step3", step4 = "Step4";

    public override void Complete(ID result)
    {
        var sounds = ControlTween.THIS?.LevelSounds;
        switch (result)
        {
            case ID.Lv18_DuaHau: Thread(step1, ID.Lv18_XienCoDuaHau); break;
            case ID.Lv18_VietQuat: Thread(step2, ID.Lv18_XienCoVietQuat); break;
            case ID.Lv18_Cam: Thread(step3, ID.Lv18_XienCoCam); break;
            case ID.Lv18_Nho:
                if (Manager != null) Manager.lockAllDrag = true;
                var last = Thread(step4, ID.Lv18_XienCoNho);
                if (last != null) last.Completed += _ => ControlTween.THIS?.CompleteXien();
                else ControlTween.THIS?.CompleteXien();
                break;
        }

        Playback? Thread(string animation, ID next)
        {
            Kit.PlayFx(sounds?.place);
            objectID = next;
            return skeletonAnim?.Tracks.Play(0, animation);
        }
    }
}

/// <summary>A fruit piece waiting below the skewer: it straightens as it is picked up and is used up on the skewer.</summary>
public sealed class HoaQuaXien : DropAndConsumeItem
{
    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }
}
