namespace Potluck.Engine;

/// <summary>A sound by catalogue name with its length; the samples belong to the device, which maps the name.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float duration)
    {
        if (duration < 0) throw new ArgumentOutOfRangeException(nameof(duration), "A clip cannot be shorter than nothing.");
        Name = name;
        Duration = duration;
    }

    public string Name { get; }
    /// <summary>Length in seconds.</summary>
    public float Duration { get; }

    public override string ToString() => Name;
}
