using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// Tween shortcuts on a node's pose. Each tween targets the node, so <see cref="TweenSystem.KillTarget"/> with
/// the node stops it, and it ends silently when the node is destroyed. Start values are read when the tween
/// begins to play (after its delay, or when its sequence reaches it).
/// </summary>
public static class NodeTweens
{
    static TweenSystem TweensOf(Node node) =>
        (node.Scene?.Runtime ?? Runtime.Current ?? throw new InvalidOperationException("No runtime.")).Tweens;

    static Tween Make(Node node, Channel channel, Vector3 goal, float duration, int axis = -1)
    {
        var t = TweensOf(node).RentTween(channel, node, new Vector4(goal, 0f), duration);
        t.Axis = axis;
        return new Tween(t);
    }

    static Vector3 OnAxis(int axis, float value)
    {
        var v = Vector3.Zero;
        v[axis] = value;
        return v;
    }

    // ---- moves ----

    /// <summary>Moves the world position to <paramref name="to"/>.</summary>
    public static Tween Move(this Node node, Vector3 to, float duration) => Make(node, Channel.WorldPosition, to, duration);

    /// <summary>Moves the world position by <paramref name="offset"/> from where it is when the move begins.</summary>
    public static Tween MoveBy(this Node node, Vector3 offset, float duration) => node.Move(offset, duration).Relative();

    public static Tween MoveLocal(this Node node, Vector3 to, float duration) => Make(node, Channel.LocalPosition, to, duration);

    public static Tween MoveLocalBy(this Node node, Vector3 offset, float duration) => node.MoveLocal(offset, duration).Relative();

    /// <summary>Moves only the world x; the other axes stay free for other tweens.</summary>
    public static Tween MoveX(this Node node, float x, float duration) => Make(node, Channel.WorldPosition, OnAxis(0, x), duration, 0);
    public static Tween MoveY(this Node node, float y, float duration) => Make(node, Channel.WorldPosition, OnAxis(1, y), duration, 1);
    public static Tween MoveZ(this Node node, float z, float duration) => Make(node, Channel.WorldPosition, OnAxis(2, z), duration, 2);
    public static Tween MoveLocalX(this Node node, float x, float duration) => Make(node, Channel.LocalPosition, OnAxis(0, x), duration, 0);
    public static Tween MoveLocalY(this Node node, float y, float duration) => Make(node, Channel.LocalPosition, OnAxis(1, y), duration, 1);
    public static Tween MoveLocalZ(this Node node, float z, float duration) => Make(node, Channel.LocalPosition, OnAxis(2, z), duration, 2);

    /// <summary>
    /// Jumps to the world position <paramref name="to"/>: x and z travel straight there, y travels straight
    /// too and rises <paramref name="power"/> units above that line at the top of each of <paramref name="jumps"/> arcs.
    /// </summary>
    public static Tween Jump(this Node node, Vector3 to, float power, int jumps, float duration)
    {
        var t = TweensOf(node).RentTween(Channel.WorldPosition, node, new Vector4(to, 0f), duration);
        t.Shape = Shape.Jump;
        t.JumpPower = power;
        t.JumpCount = Math.Max(1, jumps);
        return new Tween(t);
    }

    // ---- rotations ----

    /// <summary>Turns the world rotation to the Euler angles (degrees), by the shorter arc or through the values as written.</summary>
    public static Tween Rotate(this Node node, Vector3 euler, float duration, RotationPath path = RotationPath.Shortest) =>
        Turn(node, Channel.WorldRotation, euler, duration, path);

    public static Tween RotateLocal(this Node node, Vector3 euler, float duration, RotationPath path = RotationPath.Shortest) =>
        Turn(node, Channel.LocalRotation, euler, duration, path);

    static Tween Turn(Node node, Channel channel, Vector3 euler, float duration, RotationPath path)
    {
        var t = TweensOf(node).RentTween(channel, node, new Vector4(euler, 0f), duration);
        t.Path = path;
        return new Tween(t);
    }

    // ---- scale ----

    public static Tween ScaleTo(this Node node, float uniform, float duration) => Make(node, Channel.LocalScale, new Vector3(uniform), duration);
    public static Tween ScaleTo(this Node node, Vector3 scale, float duration) => Make(node, Channel.LocalScale, scale, duration);
    public static Tween ScaleX(this Node node, float x, float duration) => Make(node, Channel.LocalScale, OnAxis(0, x), duration, 0);
    public static Tween ScaleY(this Node node, float y, float duration) => Make(node, Channel.LocalScale, OnAxis(1, y), duration, 1);
    public static Tween ScaleZ(this Node node, float z, float duration) => Make(node, Channel.LocalScale, OnAxis(2, z), duration, 2);

    // ---- shakes ----
    // A float strength shakes in the screen plane: x and y for position and scale, about z for rotation.
    // Vibrato is swings per second, randomness the angle (0..180 degrees) a swing may lean off its side's
    // direction. Every shake ends exactly at the value it started from.

    public static Tween ShakePosition(this Node node, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool snapping = false, bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full) =>
        node.ShakePosition(duration, new Vector3(strength, strength, 0f), vibrato, randomness, snapping, fadeOut, mode);

    /// <summary>Shakes the local position around where it is when the shake begins.</summary>
    public static Tween ShakePosition(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool snapping = false, bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full) =>
        Shake(node, Channel.LocalPosition, duration, strength, vibrato, randomness, snapping, fadeOut, mode);

    public static Tween ShakeRotation(this Node node, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full) =>
        node.ShakeRotation(duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut, mode);

    /// <summary>Shakes the local rotation by Euler offsets in degrees.</summary>
    public static Tween ShakeRotation(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full) =>
        Shake(node, Channel.LocalRotation, duration, strength, vibrato, randomness, false, fadeOut, mode);

    public static Tween ShakeScale(this Node node, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full) =>
        node.ShakeScale(duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut, mode);

    public static Tween ShakeScale(this Node node, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f,
        bool fadeOut = true, ShakeRandomness mode = ShakeRandomness.Full) =>
        Shake(node, Channel.LocalScale, duration, strength, vibrato, randomness, false, fadeOut, mode);

    static Tween Shake(Node node, Channel channel, float duration, Vector3 strength, int vibrato, float randomness,
        bool snapping, bool fadeOut, ShakeRandomness mode)
    {
        var system = TweensOf(node);
        var t = system.RentTween(channel, node, Vector4.Zero, duration);
        t.Shape = Shape.Shake;
        t.Wave = ShakeWave.Create(system.Random, duration, strength, vibrato, randomness, snapping, fadeOut, mode);
        return new Tween(t);
    }

    /// <summary>Kills every tween that targets this node, without completion.</summary>
    public static int KillTweens(this Node node) => TweensOf(node).KillTarget(node);
}
