using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The restaurant floor: opens it the first time the home screen enters it, keeps the queue filled from the
/// door, offers free chairs to the queue through <see cref="onCheckSubNPCForLineUp"/> and restores the seated
/// customers stored from an earlier visit.
/// </summary>
public sealed class GamePlayRestaurantController : Component
{
    public const string NpcTemplate = "NPC/0";
    public const int QueueLength = 5;

    public static GamePlayRestaurantController? THIS;
    /// <summary>A chair has become free or was just bought; customers answer in the order they joined.</summary>
    public static event Action<int>? onCheckSubNPCForLineUp;

    public bool isFirstOpen;
    public int numberNpcForLineUp;
    /// <summary>The door's sill, where customers come in and go out (the scene places it).</summary>
    public Vector3 posStartMove;
    public List<ControlChairUnlock> listChair = new();
    public List<Vector3> listPosLineUp = new();
    public Routine? corountineSpawNPC;
    public UiRect? coinTargetPos;
    public Pool? dollarPool;
    public int maxChairUnlocked;

    IPreferenceStore Prefs => Runtime.Prefs;

    protected override void OnCreate()
    {
        THIS = this;
        maxChairUnlocked = Prefs.GetInt(RestaurantKeys.MaxChairUnlocked, 0);
        int last = Math.Min(maxChairUnlocked + 1, 3);
        for (int i = 0; i <= last && i < listChair.Count; i++) listChair[i].Node.SetActive(true);
    }

    protected override void OnEnabled()
    {
        // Hiding the floor stops its routines: back on the floor, a spawner that was cut short starts again.
        if (isFirstOpen && corountineSpawNPC is { IsRunning: false })
        {
            corountineSpawNPC = StartRoutine(IeSpawnNPC(false));
            CheckTable();
        }
    }

    protected override void OnDestroyed()
    {
        if (THIS == this) THIS = null;
    }

    /// <summary>Raises the free-chair event (used by the controller and by tests that drive the queue).</summary>
    public static void RaiseFreeChair(int indexChair) => onCheckSubNPCForLineUp?.Invoke(indexChair);

    public Vector3 SlotOf(int index) => listPosLineUp[Math.Clamp(index, 0, listPosLineUp.Count - 1)];

    NpcController CreateNpc() => Runtime.Resources.Instantiate(NpcTemplate, Node)!.Get<NpcController>()!;

    public void OpenRestaurant()
    {
        if (isFirstOpen) return;
        isFirstOpen = true;
        numberNpcForLineUp = Prefs.GetInt(RestaurantKeys.NumberNpcForLineUp, 0);
        if (numberNpcForLineUp == 0)
        {
            var first = CreateNpc();
            first.Node.LocalPosition = posStartMove;
            first.MoveToPos(SlotOf(0), NpcController.State.WaitLineUp, 0);
            numberNpcForLineUp = 1;
            StoreCount();
            corountineSpawNPC = StartRoutine(IeSpawnNPC(true));
            return;
        }
        numberNpcForLineUp = QueueLength;
        foreach (var chair in listChair)
        {
            var key = RestaurantKeys.ChairHaveNPC(chair.indexChair);
            if (!Prefs.HasKey(key)) continue;
            var seat = NpcSeat.Parse(Prefs.GetString(key, ""));
            if (seat == null)
            {
                // A seat that cannot be read is dropped: the chair is free again rather than holding a customer with no order.
                Prefs.DeleteKey(key);
                Prefs.Save();
                continue;
            }
            chair.isHaveNPC = true;
            var npc = CreateNpc();
            npc.SetNPCInChair(Prefs.GetString(key, ""), chair);
            npc.Node.WorldPosition = chair.Node.WorldPosition + RestaurantScene.SeatOffset;
            npc.Node.SetParent(chair.Node, true);
            chair.seated = npc;
        }
        StoreCount();
        for (int i = 0; i < QueueLength; i++)
        {
            var npc = CreateNpc();
            npc.Node.LocalPosition = SlotOf(i);
            npc.MoveToPos(SlotOf(i), NpcController.State.WaitLineUp, i);
        }
        corountineSpawNPC = StartRoutine(IeSpawnNPC(false));
        StartRoutine(FirstCheckTable());
    }

    void StoreCount()
    {
        Prefs.SetInt(RestaurantKeys.NumberNpcForLineUp, numberNpcForLineUp);
        Prefs.Save();
    }

    IEnumerator IeSpawnNPC(bool isFirstSpawn)
    {
        yield return new WaitSeconds(1f + (float)Runtime.Random.NextDouble());
        if (numberNpcForLineUp >= QueueLength)
        {
            corountineSpawNPC = null;
            yield break;
        }
        var npc = CreateNpc();
        npc.Node.LocalPosition = posStartMove;
        int count = numberNpcForLineUp;
        int slot = count <= 0 ? 0 : isFirstSpawn ? count - 1 : count;
        int place = count <= 0 ? 0 : count;
        npc.MoveToPos(SlotOf(slot), NpcController.State.WaitLineUp, place);
        numberNpcForLineUp++;
        StoreCount();
        CheckTable();
        corountineSpawNPC = StartRoutine(IeSpawnNPC(false));
    }

    /// <summary>Offers the first unlocked chair that nobody has claimed.</summary>
    public void CheckTable()
    {
        foreach (var chair in listChair)
            if (chair.isUnlock && !chair.isHaveNPC)
            {
                RaiseFreeChair(chair.indexChair);
                return;
            }
    }

    IEnumerator FirstCheckTable()
    {
        yield return new WaitSeconds(0.5f);
        foreach (var chair in listChair)
        {
            if (!chair.isUnlock || chair.isHaveNPC) continue;
            RaiseFreeChair(chair.indexChair);
            yield return null;
        }
        StartRoutine(IeSpawnNPC(false));
    }

    /// <summary>A chair has become free or was bought: offer it, and make sure the queue fills again.</summary>
    public void CallSubLine(int indexChair)
    {
        RaiseFreeChair(indexChair);
        if (corountineSpawNPC is not { IsRunning: true }) corountineSpawNPC = StartRoutine(IeSpawnNPC(false));
    }

    /// <summary>The wallet counter's world point, where coins fly.</summary>
    public Vector3 GetWorldPositionOfUI()
    {
        if (coinTargetPos == null) return Vector3.Zero;
        var box = coinTargetPos.ScreenBounds;
        var screen = box.Min + new Vector2(box.Width, box.Height) * 0.5f;
        return Runtime.Camera.ScreenToWorld(screen) with { Z = 0 };
    }

    public ControlChairUnlock? ChairAt(int index) => index >= 0 && index < listChair.Count ? listChair[index] : null;
}
