using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level16;

/// <summary>Placeholder until the scripted play-through is written.</summary>
public static class Level16PlayThrough
{
    public static PointerScript Script(Runtime runtime) => new PointerScript();
}
