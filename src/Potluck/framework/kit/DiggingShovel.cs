using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A shovel that digs round something buried: each allowed drop flies it to the next of its dig places and plays
/// its dig, whose "Xuc" event lifts one soil pile; after the last dig the happy emoji plays and the shovel is used
/// up (state None), though it can still be carried. It never scolds: every other release, and the end of each dig,
/// sends it home in world space, where it sinks into the ground at <see cref="groundY"/>.
/// </summary>
public class DiggingShovel : IngredientDrag
{
    public const int Digs = 3;

    public SkeletonRenderer? skeletonAnim;
    public string xucDat = "XucDat";
    public int numberXuc;
    /// <summary>The dig places, in world space, one per dig.</summary>
    public Vector3[] posXuc = Array.Empty<Vector3>();
    /// <summary>The soil piles, one lifted per dig.</summary>
    public Node[] objDats = Array.Empty<Node>();
    /// <summary>The world y the shovel sinks to at home.</summary>
    public float groundY = -0.55f;
    /// <summary>The sounds of the dig's "SoundXuc" and "SoundHat" events and of sinking in at home; none plays nothing.</summary>
    public AudioClip? digSound, liftSound, landSound;

    public override void OnAwake()
    {
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += OnDigEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= OnDigEvent;
    }

    /// <summary>What the level frees once the last dig is done.</summary>
    protected virtual void OnDugOut() { }

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(_ => Dig(), emojiOverNothing: false, when: _ => numberXuc < Digs && numberXuc < posXuc.Length);

    void Dig()
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.Move(posXuc[numberXuc], 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SetSortingOrder(0);
            if (skeletonAnim == null) return;
            skeletonAnim.Tracks.Play(0, xucDat).Completed += _ => DigDone();
        });
    }

    void DigDone()
    {
        isCorrectPos = false;
        NotCorrectPosition(false);
        isCanDrag = true;
        if (numberXuc < Digs) return;
        Manager?.PlayEmoji(true);
        OnDugOut();
        objectID = ID.None;
    }

    void OnDigEvent(Playback playback, AnimationEvent e)
    {
        switch (e.Name)
        {
            case "Xuc":
                if (numberXuc < objDats.Length) objDats[numberXuc].SetActive(false);
                numberXuc++;
                break;
            case "SoundXuc":
                Kit.PlayFx(digSound);
                break;
            case "SoundHat":
                Kit.PlayFx(liftSound);
                break;
        }
    }

    /// <summary>Home to its place above the ground and down into it; never the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        isMoveNotCorrectPosition = true;
        int id = Node.InstanceId;
        var home = oldPos;
        Node.Move(home, 0.5f).WithId(id).OnComplete(() =>
        {
            ResetSortingGroup(true);
            Node.Move(new Vector3(home.X, groundY, home.Z), 0.2f).WithEase(Ease.InQuint).WithId(id).OnComplete(() =>
            {
                Kit.PlayFx(landSound);
                isMoveNotCorrectPosition = false;
            });
        });
    }
}
