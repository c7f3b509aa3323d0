using System.Collections;
using System.Reflection;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A level's clips as data: each row names one of the level's clip fields and the sound of the bank
/// (<see cref="GameSounds"/>) it plays. Many fields share one bank sound, so the table, not the field, says which.
/// </summary>
public sealed class ClipTable : IEnumerable<(string Clip, string Bank)>
{
    readonly List<(string Clip, string Bank)> rows = new();

    public void Add(string clip, string bank)
    {
        if (rows.Exists(r => r.Clip == clip)) throw new ArgumentException($"The clip \"{clip}\" has two rows.", nameof(clip));
        rows.Add((clip, bank));
    }

    /// <summary>
    /// Sets each row's clip field of the holder to its bank clip. A row naming no field of the holder, or a sound the
    /// bank does not make, is a fault of the table and refused loudly rather than left silent.
    /// </summary>
    public void Fill(object holder, Runtime runtime)
    {
        var type = holder.GetType();
        foreach (var (clip, bank) in rows)
        {
            var field = type.GetField(clip, BindingFlags.Public | BindingFlags.Instance);
            if (field == null || field.FieldType != typeof(AudioClip))
                throw new InvalidOperationException($"{type.FullName} has no clip field \"{clip}\".");
            if (!GameSounds.Names.Contains(bank))
                throw new InvalidOperationException($"The clip \"{clip}\" of {type.FullName} names \"{bank}\", which the sound bank does not make.");
            field.SetValue(holder, GameSounds.Get(runtime, bank));
        }
    }

    /// <summary>Every clip table of the game, by the class that holds it ("Level6.Level6Clips", "SoundAll").</summary>
    public static IEnumerable<(string Holder, ClipTable Table)> All() =>
        from type in typeof(ClipTable).Assembly.GetTypes()
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(ClipTable)
        let holder = type.FullName!.StartsWith("Potluck.", StringComparison.Ordinal) ? type.FullName["Potluck.".Length..] : type.FullName
        orderby holder
        select (holder, (ClipTable)field.GetValue(null)!);

    public IEnumerator<(string Clip, string Bank)> GetEnumerator() => rows.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
