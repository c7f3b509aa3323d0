using System.Diagnostics;
using System.Numerics;
using Potluck.Engine;

// Prints the engine's per-frame cost, headless: a scene of 2,000 sprites with 500 running tweens and 50 moving
// colliders among 200 resting ones. Figures: median update time per frame and bytes allocated per frame.
const int Sprites = 2000, Tweens = 500, Moving = 50, Resting = 200, Warmup = 120, Frames = 600;

using var host = new HeadlessHost(new Runtime());
var runtime = host.Runtime;
var sprite = new Sprite("bench/square", 32, 32);
var random = new Random(7);
runtime.Scenes.Register("Bench", scene =>
{
    for (int i = 0; i < Sprites; i++)
    {
        var node = scene.Create("Sprite" + i);
        node.LocalPosition = new Vector3(random.NextSingle() * 7 - 3.5f, random.NextSingle() * 12 - 6, 0);
        var r = node.Add<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingOrder = i % 10;
        if (i < Tweens) node.MoveBy(new Vector3(0.5f, 0.5f, 0), 1f + i % 5 * 0.1f).WithLoops(-1, LoopMode.Yoyo);
    }
    for (int i = 0; i < Resting + Moving; i++)
    {
        var node = scene.Create("Collider" + i);
        node.LocalPosition = new Vector3(random.NextSingle() * 7 - 3.5f, random.NextSingle() * 12 - 6, 0);
        var c = node.Add<RectCollider>();
        c.Size = new Vector2(0.4f, 0.4f);
        if (i >= Resting)
        {
            c.IsBody = true;
            node.MoveBy(new Vector3(2f, 0, 0), 2f).WithLoops(-1, LoopMode.Yoyo);
        }
    }
});
runtime.Scenes.Load("Bench");
var drawOrder = new DrawOrder();
for (int i = 0; i < Warmup; i++)
{
    host.Frame();
    drawOrder.Resolve(runtime);
}
var times = new double[Frames];
long allocated = 0;
var watch = new Stopwatch();
for (int i = 0; i < Frames; i++)
{
    watch.Restart();
    long before = GC.GetAllocatedBytesForCurrentThread();
    host.Frame();
    drawOrder.Resolve(runtime);
    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    times[i] = watch.Elapsed.TotalMilliseconds;
}
Array.Sort(times);
Console.WriteLine($"scene: {Sprites} sprites, {runtime.Tweens.ActiveCount} running tweens, {Moving} moving and {Resting} resting colliders");
Console.WriteLine($"median update + draw order per frame: {times[Frames / 2]:0.000} ms (90th percentile {times[Frames * 9 / 10]:0.000} ms)");
Console.WriteLine($"allocated per frame: {allocated / (double)Frames:0.0} bytes");

// The contact search on layouts that defeat a search along one axis: every collider in one tall column, and a
// floor as wide as the whole layout under it. Figures: median frame, nearly all of it the contact search.
foreach (var layout in new[] { "tall column", "wide floor" })
{
    const int Colliders = 16_000, Bodies = 200, Steps = 60;
    using var contactHost = new HeadlessHost(new Runtime());
    var contactRuntime = contactHost.Runtime;
    contactRuntime.Scenes.Register("Contacts", scene =>
    {
        for (int i = 0; i < Colliders; i++)
        {
            var node = scene.Create("C" + i);
            node.LocalPosition = layout == "tall column" ? new Vector3(0, i * 0.5f, 0) : new Vector3(i * 0.5f - Colliders / 4f, 1, 0);
            var c = node.Add<RectCollider>();
            c.Size = new Vector2(0.4f, 0.4f);
            c.IsBody = i % (Colliders / Bodies) == 0;
        }
        if (layout == "wide floor") scene.Create("Floor").Add<RectCollider>().Size = new Vector2(Colliders, 1f);
    });
    contactRuntime.Scenes.Load("Contacts");
    contactHost.Frame();
    var contactTimes = new double[Steps];
    for (int i = 0; i < Steps; i++)
    {
        watch.Restart();
        contactHost.Frame();
        contactTimes[i] = watch.Elapsed.TotalMilliseconds;
    }
    Array.Sort(contactTimes);
    Console.WriteLine($"contacts, {Colliders} colliders in a {layout}: median frame {contactTimes[Steps / 2]:0.000} ms");
}
