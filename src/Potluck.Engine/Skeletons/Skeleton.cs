using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// One posed copy of a blueprint: the current pose of every part and the skin worn. The pose stays as it was last
/// set, by code or by <see cref="SkeletonTracks.Apply"/>, until something changes it. Knows nothing of nodes or
/// drawing, so the world renderer and a user-interface one can share it.
/// </summary>
public sealed class Skeleton
{
    const int ChannelCount = 6;

    readonly Part[] parts;
    readonly Part[] drawSequence;
    readonly bool[] keyed;

    public Skeleton(SkeletonBlueprint blueprint)
    {
        Blueprint = blueprint;
        parts = new Part[blueprint.Parts.Count];
        for (int i = 0; i < parts.Length; i++)
        {
            var design = blueprint.Parts[i];
            parts[i] = new Part(this, design, design.Parent == null ? null : parts[design.Parent.Index]);
        }
        drawSequence = new Part[parts.Length];
        for (int i = 0; i < drawSequence.Length; i++) drawSequence[i] = parts[blueprint.DrawSequence[i]];
        keyed = new bool[parts.Length * ChannelCount];
        ResetPose();
    }

    public SkeletonBlueprint Blueprint { get; }
    /// <summary>Every part, each after its parent (the blueprint's order).</summary>
    public IReadOnlyList<Part> Parts => parts;
    /// <summary>The parts back to front.</summary>
    public IReadOnlyList<Part> DrawSequence => drawSequence;
    /// <summary>The skin worn; none wears only the set-up sprites.</summary>
    public Skin? Skin { get; private set; }

    public Part? FindPart(string name)
    {
        var design = Blueprint.FindPart(name);
        return design == null ? null : parts[design.Index];
    }

    /// <summary>
    /// Wears a skin (or none). Parts chosen by the old or the new skin show their set-up sprite under the new one;
    /// the rest of the pose is left alone.
    /// </summary>
    public void SetSkin(Skin? skin)
    {
        if (skin != null)
            foreach (var name in skin.Sprites.Keys)
                if (Blueprint.FindPart(name) == null)
                    throw new ArgumentException($"Skin '{skin.Name}' names part '{name}', which skeleton '{Blueprint.Name}' lacks.");
        var old = Skin;
        Skin = skin;
        if (old != null) RestoreSprites(old);
        if (skin != null) RestoreSprites(skin);
    }

    /// <summary>Wears the blueprint's skin of that name.</summary>
    public void SetSkin(string name) =>
        SetSkin(Blueprint.FindSkin(name) ?? throw new ArgumentException($"Skeleton '{Blueprint.Name}' has no skin '{name}'."));

    void RestoreSprites(Skin skin)
    {
        foreach (var name in skin.Sprites.Keys)
        {
            var part = parts[Blueprint.FindPart(name)!.Index];
            part.Sprite = SetUpSprite(part.Design);
        }
    }

    /// <summary>Returns every part to its set-up pose, with the sprite the skin chooses.</summary>
    public void ResetPose()
    {
        foreach (var p in parts) p.ResetPose();
    }

    /// <summary>The set-up sprite of a part under the current skin.</summary>
    internal Sprite? SetUpSprite(PartBlueprint design) =>
        Skin != null && Skin.Chooses(design.Name, out var chosen) ? chosen : design.Sprite;

    /// <summary>Works out every part's matrix in skeleton space from the current pose.</summary>
    public void UpdateWorld()
    {
        foreach (var p in parts) p.UpdateWorld();
    }

    internal void CopyPose(Skeleton source)
    {
        Skin = source.Skin;
        for (int i = 0; i < parts.Length; i++) parts[i].CopyPose(source.parts[i]);
        UpdateWorld();
    }

    // ---- posing by the tracks ----

    /// <summary>Starts a new pass of the tracks: no channel has been driven yet.</summary>
    internal void BeginPose() => Array.Clear(keyed);

    /// <summary>
    /// Drives one channel to its value at the time with a weight: at 1 the value replaces what is there; below 1 it
    /// blends with what a lower track set in this pass, or else with the set-up pose. A sprite channel leaves the
    /// part alone before its first key; other channels hold their first key's value there.
    /// </summary>
    internal void Drive(KeyChannel channel, float time, float weight)
    {
        if (channel.Channel == PartChannel.Sprite && time < channel.FirstKeyTime) return;
        var part = parts[channel.PartIndex];
        var design = part.Design;
        int flag = channel.PartIndex * ChannelCount;
        bool under = keyed[flag + (int)channel.Channel];
        keyed[flag + (int)channel.Channel] = true;
        switch (channel.Channel)
        {
            case PartChannel.Position:
            {
                var v = channel.ValueAt(time);
                part.Position = Vector2.Lerp(under ? part.Position : design.Position, new Vector2(v.X, v.Y), weight);
                break;
            }
            case PartChannel.Rotation:
                part.Rotation = Lerp(under ? part.Rotation : design.Rotation, channel.ValueAt(time).X, weight);
                break;
            case PartChannel.Scale:
            {
                var v = channel.ValueAt(time);
                part.Scale = Vector2.Lerp(under ? part.Scale : design.Scale, new Vector2(v.X, v.Y), weight);
                break;
            }
            case PartChannel.Color:
            {
                var v = channel.ValueAt(time);
                keyed[flag + (int)PartChannel.Alpha] = true;
                var from = under ? part.Color : design.Color;
                part.Color = new Color(Lerp(from.R, v.X, weight), Lerp(from.G, v.Y, weight), Lerp(from.B, v.Z, weight), Lerp(from.A, v.W, weight));
                break;
            }
            case PartChannel.Alpha:
                part.Alpha = Lerp(under ? part.Alpha : design.Color.A, channel.ValueAt(time).X, weight);
                break;
            case PartChannel.Sprite:
                part.Sprite = weight >= 0.5f ? channel.SpriteAt(time) : under ? part.Sprite : SetUpSprite(design);
                break;
        }
    }

    static float Lerp(float a, float b, float t) => a * (1f - t) + b * t;

    public override string ToString() => Blueprint.Name;
}

/// <summary>One part of a posed skeleton: its current local pose, colour and sprite, and its matrix in skeleton space.</summary>
public sealed class Part
{
    readonly Skeleton skeleton;

    internal Part(Skeleton skeleton, PartBlueprint design, Part? parent)
    {
        this.skeleton = skeleton;
        Design = design;
        Parent = parent;
    }

    public PartBlueprint Design { get; }
    public string Name => Design.Name;
    public int Index => Design.Index;
    public Part? Parent { get; }

    public Vector2 Position { get; set; }
    /// <summary>Counter-clockwise degrees relative to the parent.</summary>
    public float Rotation { get; set; }
    public Vector2 Scale { get; set; }
    public Color Color { get; set; }
    public Sprite? Sprite { get; set; }

    /// <summary>The colour's opacity, as a plain float for tweening.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Local to skeleton space, as of the last <see cref="Skeleton.UpdateWorld"/>.</summary>
    public Matrix3x2 SkeletonMatrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>Returns this part to its set-up pose, with the sprite the skin chooses.</summary>
    public void ResetPose()
    {
        Position = Design.Position;
        Rotation = Design.Rotation;
        Scale = Design.Scale;
        Color = Design.Color;
        Sprite = skeleton.SetUpSprite(Design);
    }

    internal void UpdateWorld()
    {
        var local = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(Position);
        SkeletonMatrix = Parent == null ? local : local * Parent.SkeletonMatrix;
    }

    internal void CopyPose(Part source)
    {
        Position = source.Position;
        Rotation = source.Rotation;
        Scale = source.Scale;
        Color = source.Color;
        Sprite = source.Sprite;
    }

    public override string ToString() => Name;
}
