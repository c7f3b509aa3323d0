namespace Potluck;

/// <summary>One allowed pair: an item in state <see cref="currentObject"/> may act on an item in state <see cref="objectTarget"/>.</summary>
public readonly record struct Interact(ID currentObject, ID objectTarget, bool isShowComplete = false);

/// <summary>
/// A level's allow-list of directed pairs. The list is unordered; a recipe's order comes from the items
/// rewriting their states.
/// </summary>
public sealed class RecipeStep
{
    public List<Interact> listActionBigStep = new();

    public RecipeStep() { }

    public RecipeStep(params (ID current, ID target)[] pairs)
    {
        foreach (var (c, t) in pairs) listActionBigStep.Add(new Interact(c, t));
    }

    public bool IsCorrectInteractive(ID currentObject, ID objectTarget)
    {
        foreach (var pair in listActionBigStep)
            if (pair.currentObject == currentObject && pair.objectTarget == objectTarget) return true;
        return false;
    }
}
