namespace Potluck;

/// <summary>
/// Marks a collider or node field that a level's scene may leave unset, or that holds something only while the
/// level plays (what is carried, a home parent above the scene root): the class does without it. Every other such
/// field a class takes from its scene must be set once the level has been played, which the tests check.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class OptionalReferenceAttribute : Attribute { }
