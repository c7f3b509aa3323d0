using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The keys of a drawn person's limbs and face in one animation, written as moves over windows of its time: a move
/// poses the body and sets the face, easing in from wherever the move before it left the body. Every limb, the
/// face and the hips end up keyed in the animation, at rest where no move says otherwise, so that an animation
/// never inherits a raised arm or an open mouth from the one played before it. The root part is left to the
/// scene's own keys.
/// </summary>
public sealed class Moves
{
    enum Channel { Rotation, Position, Sprite, Alpha }

    readonly record struct Key(float Time, Vector2 Value, Sprite? Sprite, Interpolation Into);

    /// <summary>How long a move takes to ease the body into its first pose.</summary>
    public const float Ease = 0.15f;

    readonly Person person;
    readonly float duration;
    readonly Dictionary<(string Part, Channel Channel), List<Key>> keys = new();
    readonly SortedList<float, Face> faces = new();

    internal Moves(Person person, float duration)
    {
        this.person = person;
        this.duration = duration;
    }

    public float Duration => duration;

    void Add(string part, Channel channel, float time, Vector2 value, Interpolation into, Sprite? sprite = null)
    {
        if (!keys.TryGetValue((part, channel), out var list)) keys[(part, channel)] = list = new List<Key>();
        list.Add(new Key(Math.Clamp(time, 0f, duration), value, sprite, into));
    }

    // ---- poses and faces ----

    /// <summary>
    /// Eases into <paramref name="settled"/> over the first part of the window (at most <see cref="Ease"/>), then
    /// splits the window into <paramref name="count"/> even beats, each reaching its own pose at its middle and
    /// <paramref name="end"/> at its end.
    /// </summary>
    Moves Beats(float from, float to, int count, Pose settled, Func<int, Pose> beat, Pose end, float settleShare = 0.2f,
        Interpolation rise = Interpolation.EaseInOut, Interpolation fall = Interpolation.EaseInOut)
    {
        float span = to - from;
        Pose(from + Math.Min(Ease, span * settleShare), settled);
        for (int i = 0; i < count; i++)
        {
            float a = from + span * i / count, b = from + span * (i + 1) / count;
            Pose((a + b) / 2, beat(i), rise);
            Pose(b, end, fall);
        }
        return this;
    }

    /// <summary>Keys the whole body in a pose at a time, eased into from the keys before.</summary>
    public Moves Pose(float time, Pose pose, Interpolation into = Interpolation.EaseInOut)
    {
        void Turn(string part, float degrees) => Add(part, Channel.Rotation, time, new Vector2(degrees, 0), into);
        Turn(Person.UpperArmLeft, pose.Left.Upper);
        Turn(Person.ForearmLeft, pose.Left.Fore);
        Turn(Person.HandLeft, pose.Left.Hand);
        Turn(Person.UpperArmRight, pose.Right.Upper);
        Turn(Person.ForearmRight, pose.Right.Fore);
        Turn(Person.HandRight, pose.Right.Hand);
        Turn(Person.LegLeft, pose.LegLeft);
        Turn(Person.LegRight, pose.LegRight);
        Turn(Person.Torso, pose.Lean);
        Turn(Person.Head, pose.Tilt);
        Add(Person.LegLeft, Channel.Position, time, new Vector2(0, pose.LiftLeft * person.Figure.Hips.Y), into);
        Add(Person.LegRight, Channel.Position, time, new Vector2(0, pose.LiftRight * person.Figure.Hips.Y), into);
        Add(Person.Hips, Channel.Position, time, person.Figure.Hips + pose.Hips, into);
        foreach (var feature in Person.Features) Add(feature, Channel.Position, time, new Vector2(pose.Gaze, 0), into);
        return this;
    }

    /// <summary>Shows a face from a time on.</summary>
    public Moves Face(float time, Face face)
    {
        time = Math.Clamp(time, 0f, duration);
        faces[time] = face;
        Feature(time, Person.Eyes, "eyes", face.Eyes);
        Feature(time, Person.Brows, "brows", face.Brows);
        Feature(time, Person.Mouth, "mouth", face.Mouth);
        Add(Person.Blush, Channel.Alpha, time, new Vector2(face.Blush ? 1 : 0, 0), Interpolation.Stepped);
        return this;
    }

    void Feature(float time, string part, string feature, string look) =>
        Add(part, Channel.Sprite, time, Vector2.Zero, Interpolation.Stepped, person.FacePicture(feature, look));

    Face FaceAt(float time)
    {
        var face = Potluck.Face.Calm;
        foreach (var (at, f) in faces)
            if (at <= time) face = f;
        return face;
    }

    /// <summary>A blink: the eyes shut for a tenth of a second and open again as the face has them.</summary>
    public Moves Blink(float time)
    {
        var eyes = FaceAt(time).Eyes;
        Feature(time, Person.Eyes, "eyes", "closed");
        Feature(time + 0.1f, Person.Eyes, "eyes", eyes);
        return this;
    }

    /// <summary>The mouth opening and closing as in speech, every beat, ending as the face has it.</summary>
    public Moves Speak(float from, float to, float beat = 0.13f)
    {
        var rest = FaceAt(from).Mouth;
        int i = 0;
        for (float t = from; t < to - beat * 0.5f; t += beat) Feature(t, Person.Mouth, "mouth", i++ % 2 == 0 ? "talk" : rest == "talk" ? "smile" : rest);
        Feature(to, Person.Mouth, "mouth", rest == "talk" ? "smile" : rest);
        return this;
    }

    /// <summary>Fades every part of the person from one opacity to another.</summary>
    public Moves Fade(float from, float to, float fromAlpha, float toAlpha)
    {
        foreach (var part in Person.Drawn)
        {
            if (part == Person.Blush) continue;
            Add(part, Channel.Alpha, from, new Vector2(fromAlpha, 0), Interpolation.Linear);
            Add(part, Channel.Alpha, to, new Vector2(toAlpha, 0), Interpolation.Linear);
        }
        return this;
    }

    // ---- moves ----

    /// <summary>Standing at ease: breathing, a slight sway of the arms and a blink.</summary>
    public Moves Idle(float from, float to, Face? face = null)
    {
        if (face != null) Face(from, face);
        float span = to - from;
        Pose(from + Math.Min(Ease, span * 0.2f), Potluck.Pose.Rest);
        Pose(from + span * 0.5f, Potluck.Pose.Rest.WithArms(new Arm(-10, 8)) with { Hips = new(0, -0.008f) });
        Pose(to, Potluck.Pose.Rest);
        if (span >= 0.6f) Blink(from + span * 0.7f);
        return this;
    }

    /// <summary>Talking to someone: the mouth moving, a hand making its point, the head nodding along.</summary>
    public Moves Talk(float from, float to, Face? face = null)
    {
        Face(from, face ?? Potluck.Face.Calm);
        float span = to - from;
        var gesture = Potluck.Pose.Rest with { Right = new Arm(-34, 104, -24) };
        Pose(from + Math.Min(Ease, span * 0.2f), gesture with { Tilt = 3 });
        int beats = Math.Max(1, (int)MathF.Round(span / 0.5f));
        for (int i = 0; i < beats; i++)
        {
            float t = from + span * (i + 0.5f) / beats;
            Pose(t, gesture with { Right = new Arm(-44, 124, -10), Tilt = -3 });
            Pose(from + span * (i + 1f) / beats, gesture with { Tilt = 3 });
        }
        return Speak(from, to);
    }

    /// <summary>On the telephone: the right hand held at the ear, talking into it when told.</summary>
    public Moves Phone(float from, float to, bool talking = true)
    {
        Face(from, talking ? Potluck.Face.Calm : Potluck.Face.Happy);
        float span = to - from;
        Pose(from + Math.Min(Ease, span * 0.2f), Potluck.Pose.OnThePhone);
        Pose(from + span * 0.5f, Potluck.Pose.OnThePhone with { Tilt = -8, Left = new Arm(-16, 40) });
        Pose(to, Potluck.Pose.OnThePhone);
        return talking ? Speak(from + span * 0.1f, to - span * 0.1f) : this;
    }

    /// <summary>Overjoyed: both arms flung up, a hop for each jump, the happiest face.</summary>
    public Moves Cheer(float from, float to, int jumps = 1, float hop = 0.12f)
    {
        Face(from, Potluck.Face.Happy);
        var flung = Potluck.Pose.Cheer.WithArms(new Arm(-150, 22, 14)) with { Hips = new(0, hop), LiftLeft = 0.12f, LiftRight = 0.12f };
        return Beats(from, to, jumps, Potluck.Pose.Cheer, _ => flung, Potluck.Pose.Cheer, 0.25f, Interpolation.EaseOut, Interpolation.EaseIn);
    }

    /// <summary>Pleased: hands clasped before the chin, a little bounce.</summary>
    public Moves Delight(float from, float to)
    {
        Face(from, Potluck.Face.Delighted);
        float span = to - from;
        Pose(from + Math.Min(Ease, span * 0.25f), Potluck.Pose.HandsToMouth);
        Pose(from + span * 0.5f, Potluck.Pose.HandsToMouth with { Hips = new(0, 0.03f), Tilt = 5 }, Interpolation.EaseOut);
        Pose(to, Potluck.Pose.HandsToMouth, Interpolation.EaseIn);
        return this;
    }

    /// <summary>Taken aback: a jolt, arms thrown out, eyes and mouth wide.</summary>
    public Moves Surprise(float from, float to)
    {
        Face(from, Potluck.Face.Surprised);
        float span = to - from;
        Pose(from + Math.Min(0.1f, span * 0.2f), Potluck.Pose.Startled, Interpolation.EaseOut);
        Pose(to, Potluck.Pose.Startled with { Hips = Vector2.Zero, Left = new Arm(-56, -28, -16), Right = new Arm(-56, -28, -16) });
        return this;
    }

    /// <summary>Pondering: a hand at the chin, the head tilted, eyes aside; at <paramref name="idea"/> (when given) the idea comes.</summary>
    public Moves Think(float from, float to, float? idea = null)
    {
        Face(from, Potluck.Face.Thinking);
        float span = to - from;
        float end = idea ?? to;
        Pose(from + Math.Min(Ease, span * 0.2f), Potluck.Pose.Pondering);
        Pose(from + (end - from) * 0.6f, Potluck.Pose.Pondering with { Tilt = -10, Gaze = 0.035f });
        Pose(end, Potluck.Pose.Pondering);
        if (idea is { } at && at < to)
        {
            Face(at, Potluck.Face.Surprised);
            Pose(at + Math.Min(0.12f, (to - at) * 0.5f), Potluck.Pose.Rest with { Right = new Arm(-150, -10, 0), Hips = new(0, 0.03f) }, Interpolation.EaseOut);
            Pose(to, Potluck.Pose.Rest with { Right = new Arm(-140, -16, 0) });
        }
        return this;
    }

    /// <summary>Eating: the right hand brings each bite to the mouth, then chewing with a happy face.</summary>
    public Moves Eat(float from, float to, int bites = 1)
    {
        float span = to - from;
        for (int i = 0; i < bites; i++)
        {
            float a = from + span * i / bites, b = from + span * (i + 1) / bites, d = b - a;
            Face(a, Potluck.Face.Surprised with { Brows = "rest" });
            Pose(a + d * 0.3f, Potluck.Pose.Rest with { Right = new Arm(16, 146, 0), Tilt = 4 });
            Face(a + d * 0.4f, Potluck.Face.Chewing);
            Pose(a + d * 0.55f, Potluck.Pose.Rest with { Right = new Arm(-6, 60, 0) });
            Face(a + d * 0.7f, Potluck.Face.Content);
            Face(a + d * 0.85f, Potluck.Face.Chewing);
            Pose(b, Potluck.Pose.Rest with { Right = new Arm(-8, 40, 0), Tilt = -2 });
        }
        return this;
    }

    /// <summary>Walking on the spot (the scene moves the person along): legs stepping, arms swinging, hips bobbing.</summary>
    public Moves Walk(float from, float to, int steps = 2, float gaze = 0f, Face? face = null)
    {
        if (face != null) Face(from, face);
        float span = to - from;
        var stride = Potluck.Pose.Rest with { Gaze = gaze };
        for (int i = 0; i < steps; i++)
        {
            float a = from + span * i / steps, b = from + span * (i + 1) / steps;
            float side = i % 2 == 0 ? 1 : -1;
            Pose((a + b) / 2, stride with
            {
                Left = new Arm(-8 + 16 * side, 12),
                Right = new Arm(-8 - 16 * side, 12),
                LiftLeft = side > 0 ? 0.16f : 0,
                LiftRight = side < 0 ? 0.16f : 0,
                LegLeft = side > 0 ? 6 : 0,
                LegRight = side < 0 ? 6 : 0,
                Hips = new(0, 0.025f),
                Tilt = 2 * side,
            });
            Pose(b, stride);
        }
        return this;
    }

    /// <summary>Cross: fists on the hips, a stamp of the feet and a shake of the head.</summary>
    public Moves Angry(float from, float to)
    {
        Face(from, Potluck.Face.Cross);
        float span = to - from;
        Pose(from + Math.Min(Ease, span * 0.2f), Potluck.Pose.HandsOnHips);
        Pose(from + span * 0.35f, Potluck.Pose.HandsOnHips with { LiftRight = 0.14f, Tilt = 5 });
        Pose(from + span * 0.55f, Potluck.Pose.HandsOnHips with { Tilt = -5 }, Interpolation.EaseIn);
        Pose(to, Potluck.Pose.HandsOnHips);
        return this;
    }

    /// <summary>In tears: the hands at the eyes, the shoulders shaking with each sob.</summary>
    public Moves Sob(float from, float to, int sobs = 2)
    {
        Face(from, Potluck.Face.Sobbing);
        var hiding = Potluck.Pose.Rest.WithArms(new Arm(12, 158, 0)) with { Tilt = 5 };
        return Beats(from, to, sobs, hiding, _ => hiding with { Hips = new(0, 0.02f), Tilt = 8 }, hiding, 0.2f, Interpolation.EaseOut, Interpolation.EaseIn);
    }

    /// <summary>Waiting impatiently: arms folded, a foot tapping, a worried look.</summary>
    public Moves Impatient(float from, float to, int taps = 2)
    {
        Face(from, Potluck.Face.Worried);
        var folded = Potluck.Pose.ArmsFolded;
        return Beats(from, to, taps, folded, _ => folded with { LiftRight = 0.1f, LegRight = -6, Tilt = 3 }, folded with { Tilt = -2 }, 0.2f,
            Interpolation.EaseOut, Interpolation.EaseIn);
    }

    /// <summary>At a loss: a shrug, the eyes darting one way and the other.</summary>
    public Moves LookAround(float from, float to)
    {
        Face(from, Potluck.Face.Puzzled);
        float span = to - from;
        var shrug = Potluck.Pose.Rest.WithArms(new Arm(-30, -40, -20));
        Pose(from + Math.Min(Ease, span * 0.2f), shrug with { Gaze = 0.04f, Tilt = -6 });
        Pose(from + span * 0.5f, shrug with { Gaze = -0.04f, Tilt = 6 });
        Pose(to, shrug with { Gaze = 0.04f, Tilt = -6 });
        return this;
    }

    /// <summary>Carrying something before the waist with both hands, a little bounce in the step.</summary>
    public Moves Carry(float from, float to, Face? face = null, int steps = 0)
    {
        Face(from, face ?? Potluck.Face.Calm);
        var carrying = Potluck.Pose.Carrying;
        Beats(from, to, steps, carrying, i => carrying with { LiftLeft = i % 2 == 0 ? 0.14f : 0, LiftRight = i % 2 == 0 ? 0 : 0.14f, Hips = new(0, 0.02f) }, carrying);
        if (steps == 0) Pose(to, carrying);
        return this;
    }

    /// <summary>Waving hello with the right hand.</summary>
    public Moves Wave(float from, float to, int waves = 2)
    {
        Face(from, Potluck.Face.Happy);
        var waving = Potluck.Pose.Waving;
        return Beats(from, to, waves, waving, _ => waving with { Right = new Arm(-132, 18, 10), Tilt = -4 }, waving);
    }

    /// <summary>Sitting on a chair seen from the front: the thighs foreshortened, the hips lowered onto the seat.</summary>
    public Moves Sit(float from, float to, Face? face = null)
    {
        if (face != null) Face(from, face);
        var seated = SeatedPose;
        Pose(from, seated);
        Pose((from + to) / 2, seated with { Hips = seated.Hips + new Vector2(0, 0.008f), Left = new Arm(-6, 40), Right = new Arm(-6, 40) });
        Pose(to, seated);
        if (to - from >= 0.6f) Blink(from + (to - from) * 0.6f);
        return this;
    }

    /// <summary>Seated and eating: the hand brings each bite up from the table.</summary>
    public Moves SitAndEat(float from, float to, int bites = 1)
    {
        var seated = SeatedPose;
        float span = to - from;
        for (int i = 0; i < bites; i++)
        {
            float a = from + span * i / bites, b = from + span * (i + 1) / bites, d = b - a;
            Face(a, Potluck.Face.Calm);
            Pose(a + d * 0.3f, seated with { Right = new Arm(16, 146, 0), Tilt = 4 });
            Face(a + d * 0.4f, Potluck.Face.Chewing);
            Pose(a + d * 0.6f, seated);
            Face(a + d * 0.75f, Potluck.Face.Content);
            Pose(b, seated);
        }
        return this;
    }

    Pose SeatedPose => Potluck.Pose.Rest.WithArms(new Arm(-6, 44)) with
    {
        LiftLeft = 0.55f,
        LiftRight = 0.55f,
        Hips = new Vector2(0, -person.Figure.Hips.Y * 0.55f),
    };

    // ---- writing the keys ----

    /// <summary>
    /// Writes the keys into the animation, with a calm face from the start until a move changes it, the body at rest
    /// when no move posed it and, for a person who waits hidden, every part shown unless a move fades it.
    /// </summary>
    internal void WriteTo(AnimationBuilder animation, bool hidden)
    {
        if (!faces.ContainsKey(0)) Face(0, Potluck.Face.Calm);
        if (!keys.ContainsKey((Person.Hips, Channel.Position))) Pose(0, Potluck.Pose.Rest);
        if (hidden)
            foreach (var part in Person.Drawn)
                if (part != Person.Blush && !keys.ContainsKey((part, Channel.Alpha))) Add(part, Channel.Alpha, 0, Vector2.One, Interpolation.Linear);
        foreach (var ((part, channel), list) in keys)
            animation.Part(part, k =>
            {
                foreach (var key in list)
                    switch (channel)
                    {
                        case Channel.Rotation: k.Rotation(key.Time, key.Value.X, key.Into); break;
                        case Channel.Position: k.Position(key.Time, key.Value.X, key.Value.Y, key.Into); break;
                        case Channel.Sprite: k.Sprite(key.Time, key.Sprite); break;
                        case Channel.Alpha: k.Alpha(key.Time, key.Value.X, key.Into); break;
                    }
            });
    }
}
