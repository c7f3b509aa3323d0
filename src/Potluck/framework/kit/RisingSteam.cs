using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The steam that rises from something hot: soft round puffs drifting up and fading, a few a second, from a small
/// area; it waits to be played and runs until it is stopped.
/// </summary>
public static class RisingSteam
{
    /// <summary>The steam above a point of the parent; <paramref name="puff"/> is the picture of one puff.</summary>
    public static ParticleEmitter Build(Node parent, Vector3 at, Sprite? puff, float radius = 0.4f, int order = 60)
    {
        var steam = new Node("Steam", parent) { LocalPosition = at }.Add<ParticleEmitter>();
        steam.Sprite = puff;
        steam.PlayOnStart = false;
        steam.Rate = 6f;
        steam.Lifetime = new FloatRange(1f, 1.8f);
        steam.StartSpeed = new FloatRange(0.4f, 0.9f);
        steam.StartSize = new FloatRange(0.25f, 0.5f);
        steam.StartColor = new ColorRange(new Color(1f, 1f, 1f, 0.55f));
        steam.Spread = 25f;
        steam.EmitRadius = radius;
        steam.FadeOut = true;
        steam.SortingOrder = order;
        return steam;
    }
}
