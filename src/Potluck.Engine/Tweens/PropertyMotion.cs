/*
 * Drives one value of a target from a start to an end along a line, a jump or a shake. Begin reads
 * the current value with Read and works out the end from Goal; Render eases the progress, gets a
 * value from LineAt, JumpAt or ShakeAt and passes it to Write. The start and end fields link the
 * two, so Begin must run before the first Render. Read and Write must agree, channel by channel,
 * on the cast and on which Vector4 components are used.
 */
using System.Numerics;

namespace Potluck.Engine;

/// <summary>What a tween drives. Custom channels go through the getter and setter given to it.</summary>
internal enum Channel
{
    Float, Vector2, Vector3, Color, Rotation,
    WorldPosition, LocalPosition, LocalScale,
    WorldRotation, LocalRotation,
    RendererColor, RendererAlpha,
    CameraSize,
    GraphicColor, GraphicAlpha, GroupAlpha,
    AnchoredPosition, LowerLeftOffset, UpperRightOffset, RectSize,
}

/// <summary>How a tween goes from its start value to its end value.</summary>
internal enum Shape { Line, Jump, Shake }

/// <summary>
/// A tween of one value. Values of every channel are carried in a <see cref="Vector4"/> (x for a float, xyz for
/// a vector or Euler angles, xyzw for a rotation, rgba for a colour), so shortcuts need no delegates and a
/// pooled tween allocates nothing when it is reused.
/// </summary>
internal sealed class PropertyMotion : Motion
{
    internal Channel Channel;
    internal Shape Shape;
    /// <summary>
    /// Cast in Read and Write to the exact Func or Action of the channel's type, so a delegate of
    /// another type throws. Only the channels from Float to Rotation use it.
    /// </summary>
    internal Delegate? Getter;
    internal Delegate? Setter;
    /// <summary>The end as asked for; becomes <see cref="end"/> once the start is known.</summary>
    internal Vector4 Goal;
    internal bool Relative;
    /// <summary>Which axis a single-axis move or scale drives; -1 for all of them.</summary>
    internal int Axis = -1;
    internal RotationPath Path;
    /// <summary>
    /// Height of each arc at its middle, in units of y.
    /// </summary>
    internal float JumpPower;
    internal int JumpCount;
    internal ShakeWave Wave;

    Vector4 start;
    Vector4 end;

    bool IsRotation => Channel is Channel.Rotation or Channel.WorldRotation or Channel.LocalRotation;
    /// <summary>
    /// When true, start and end hold Euler angles instead of quaternions. Begin and LineAt both
    /// branch on this, so Channel, Path and Shape must not change between them.
    /// </summary>
    bool SpinsByEuler => IsRotation && Path == RotationPath.FullTurns && Shape == Shape.Line;

    /// <summary>
    /// Clears the settings so a reused tween doesn't inherit them, and drops the delegates so they
    /// no longer keep captured objects alive. Channel and Shape keep their values, so a reuse has
    /// to set both.
    /// </summary>
    internal override void Close()
    {
        base.Close();
        Getter = null;
        Setter = null;
        Goal = default;
        Relative = false;
        Axis = -1;
        Path = RotationPath.Shortest;
        JumpPower = 0f;
        JumpCount = 0;
        Wave = default;
    }

    protected override void Begin()
    {
        start = Read();
        if (SpinsByEuler)
        {
            start = new Vector4(Rotations.ToEuler(AsRotation(start)), 0f);
            end = Relative ? start + Goal : Goal;
        }
        else if (IsRotation)
        {
            // Goal holds a quaternion for the Rotation channel but Euler angles for the two node
            // rotation channels.
            var goal = Channel == Channel.Rotation ? AsRotation(Goal) : Rotations.FromEuler(Xyz(Goal));
            // The left factor acts last, so a relative goal turns the value after its start
            // rotation.
            end = Pack(Relative ? goal * AsRotation(start) : goal);
        }
        else if (Shape == Shape.Shake) end = start;
        else if (Axis >= 0)
        {
            end = start;
            // With start (2, 5, 1), Axis 1 and a goal y of 3, end.Y becomes 8 when relative and 3
            // otherwise; the other axes get no change.
            end[Axis] = Relative ? start[Axis] + Goal[Axis] : Goal[Axis];
        }
        else end = Relative ? start + Goal : Goal;
    }

    protected override void Render(int cycle, float progress)
    {
        if (TargetGone) return;
        float t = Easing.Evaluate(Ease, progress);
        // Only incremental loops carry over earlier cycles: in cycle 2 the value is moved on by
        // two whole changes.
        int shift = LoopMode == LoopMode.Incremental ? cycle : 0;
        Write(Shape switch
        {
            Shape.Jump => JumpAt(t, shift),
            Shape.Shake => ShakeAt(t),
            _ => LineAt(t, shift),
        });
    }

    Vector4 LineAt(float t, int shift)
    {
        // Blending the angles keeps whole turns: 0 to 360 gives 90 at t 0.25, where the two
        // quaternions would describe the same orientation.
        if (SpinsByEuler) return Pack(Rotations.FromEuler(Xyz(Shifted(start, shift) + (end - start) * t)));
        if (IsRotation)
        {
            var a = AsRotation(start);
            var q = Quaternion.Slerp(a, AsRotation(end), t);
            // Quaternions can't be shifted by adding, so the turn from start to end is applied
            // shift times on top. From 30 to 50 degrees about one axis, shift 2 and t 0.5 give 40
            // + 40 = 80.
            if (shift > 0) q = Power(AsRotation(end) * Quaternion.Inverse(a), shift) * q;
            return Pack(q);
        }
        // Not clamped, so an ease that overshoots 1 carries the value past the end. From 10 to 14,
        // shift 2 and t 0.5 give 10 + 8 + 2 = 20.
        return Shifted(start, shift) + (end - start) * t;
    }

    Vector4 Shifted(Vector4 from, int shift) => shift == 0 ? from : from + (end - start) * shift;

    /// <summary>x and z travel straight to the end; y travels straight too and adds one arc per jump.</summary>
    Vector4 JumpAt(float t, int shift)
    {
        var p = Shifted(start, shift) + (end - start) * t;
        float phase = t * JumpCount;
        phase -= MathF.Floor(phase);
        // The parabola is 0 at phase 0 and 1 at phase 0.5. With two jumps, t 0.25 is the top of
        // the first; at t 1 the phase wraps to 0, so the jump lands exactly on its end.
        p.Y += JumpPower * 4f * phase * (1f - phase);
        return p;
    }

    /// <summary>The ease bends how fast a shake passes through its swings.</summary>
    Vector4 ShakeAt(float t)
    {
        var offset = Wave.Offset(t);
        // The offset is taken as Euler angles and, as the right factor, acts before the start
        // rotation, so it shakes about the value's own axes.
        if (IsRotation) return Pack(AsRotation(start) * Rotations.FromEuler(offset));
        return start + new Vector4(offset, 0f);
    }

    Vector4 Read()
    {
        switch (Channel)
        {
            case Channel.Float: return new Vector4(((Func<float>)Getter!)(), 0, 0, 0);
            case Channel.Vector2: return new Vector4(((Func<Vector2>)Getter!)(), 0, 0);
            case Channel.Vector3: return new Vector4(((Func<Vector3>)Getter!)(), 0);
            case Channel.Color: return Pack(((Func<Color>)Getter!)());
            case Channel.Rotation: return Pack(((Func<Quaternion>)Getter!)());
            case Channel.WorldPosition: return new Vector4(((Node)Target!).WorldPosition, 0);
            case Channel.LocalPosition: return new Vector4(((Node)Target!).LocalPosition, 0);
            case Channel.LocalScale: return new Vector4(((Node)Target!).LocalScale, 0);
            case Channel.WorldRotation: return Pack(((Node)Target!).WorldRotation);
            case Channel.LocalRotation: return Pack(((Node)Target!).LocalRotation);
            case Channel.RendererColor: return Pack(((Renderer)Target!).Color);
            case Channel.RendererAlpha: return new Vector4(((Renderer)Target!).Alpha, 0, 0, 0);
            case Channel.CameraSize: return new Vector4(((Camera)Target!).OrthographicSize, 0, 0, 0);
            case Channel.GraphicColor: return Pack(((UiGraphic)Target!).Color);
            case Channel.GraphicAlpha: return new Vector4(((UiGraphic)Target!).Alpha, 0, 0, 0);
            case Channel.GroupAlpha: return new Vector4(((UiGroup)Target!).Alpha, 0, 0, 0);
            case Channel.AnchoredPosition: return new Vector4(((UiRect)Target!).AnchoredPosition, 0, 0);
            case Channel.LowerLeftOffset: return new Vector4(((UiRect)Target!).LowerLeftOffset, 0, 0);
            case Channel.UpperRightOffset: return new Vector4(((UiRect)Target!).UpperRightOffset, 0, 0);
            // Serves RectSize, and would also catch a channel without a case, whereas Write
            // ignores one.
            default: return new Vector4(((UiRect)Target!).Size, 0, 0);
        }
    }

    /// <summary>
    /// Only the position, scale and anchored position channels respect Axis; the others replace the
    /// whole value.
    /// </summary>
    void Write(Vector4 v)
    {
        switch (Channel)
        {
            case Channel.Float: ((Action<float>)Setter!)(v.X); break;
            case Channel.Vector2: ((Action<Vector2>)Setter!)(new Vector2(v.X, v.Y)); break;
            case Channel.Vector3: ((Action<Vector3>)Setter!)(Xyz(v)); break;
            case Channel.Color: ((Action<Color>)Setter!)(new Color(v.X, v.Y, v.Z, v.W)); break;
            case Channel.Rotation: ((Action<Quaternion>)Setter!)(AsRotation(v)); break;
            case Channel.WorldPosition: { var n = (Node)Target!; n.WorldPosition = OnAxis(n.WorldPosition, v); break; }
            case Channel.LocalPosition: { var n = (Node)Target!; n.LocalPosition = OnAxis(n.LocalPosition, v); break; }
            case Channel.LocalScale: { var n = (Node)Target!; n.LocalScale = OnAxis(n.LocalScale, v); break; }
            case Channel.WorldRotation: ((Node)Target!).WorldRotation = AsRotation(v); break;
            case Channel.LocalRotation: ((Node)Target!).LocalRotation = AsRotation(v); break;
            case Channel.RendererColor: ((Renderer)Target!).Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case Channel.RendererAlpha: ((Renderer)Target!).Alpha = v.X; break;
            case Channel.CameraSize: ((Camera)Target!).OrthographicSize = v.X; break;
            case Channel.GraphicColor: ((UiGraphic)Target!).Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case Channel.GraphicAlpha: ((UiGraphic)Target!).Alpha = v.X; break;
            case Channel.GroupAlpha: ((UiGroup)Target!).Alpha = v.X; break;
            case Channel.AnchoredPosition: { var r = (UiRect)Target!; r.AnchoredPosition = OnAxis(r.AnchoredPosition, v); break; }
            case Channel.LowerLeftOffset: ((UiRect)Target!).LowerLeftOffset = new Vector2(v.X, v.Y); break;
            case Channel.UpperRightOffset: ((UiRect)Target!).UpperRightOffset = new Vector2(v.X, v.Y); break;
            case Channel.RectSize: ((UiRect)Target!).Size = new Vector2(v.X, v.Y); break;
        }
    }

    /// <summary>A single-axis tween leaves the other axes as they are now, so it combines with tweens of them.</summary>
    Vector3 OnAxis(Vector3 current, Vector4 v)
    {
        if (Axis < 0) return Xyz(v);
        current[Axis] = v[Axis];
        return current;
    }

    Vector2 OnAxis(Vector2 current, Vector4 v)
    {
        // The z added here is dropped again, so only Axis 0, 1 or a negative value has an effect.
        var moved = OnAxis(new Vector3(current, 0f), v);
        return new Vector2(moved.X, moved.Y);
    }

    static Quaternion Power(Quaternion q, int k)
    {
        // q and -q are the same orientation; a W of at least 0 picks the turn of at most 180
        // degrees, matching the shorter arc Slerp takes.
        if (q.W < 0f) q = Quaternion.Negate(q);
        // Rounding can push W slightly above 1, where Acos would return NaN.
        float half = MathF.Acos(Math.Clamp(q.W, -1f, 1f));
        float sin = MathF.Sin(half);
        // With almost no turn the axis is undefined and the division below would blow up.
        if (sin < 1e-6f) return Quaternion.Identity;
        var axis = new Vector3(q.X, q.Y, q.Z) / sin;
        return Quaternion.CreateFromAxisAngle(axis, 2f * half * k);
    }

    static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);
    static Vector4 Pack(Quaternion q) => new(q.X, q.Y, q.Z, q.W);
    static Vector4 Pack(Color c) => new(c.R, c.G, c.B, c.A);
    /// <summary>
    /// Expects packed quaternion components; Euler angles must go through Rotations.FromEuler
    /// instead.
    /// </summary>
    static Quaternion AsRotation(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
