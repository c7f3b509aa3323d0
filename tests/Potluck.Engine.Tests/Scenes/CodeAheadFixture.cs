using System.Runtime.CompilerServices;
using Potluck.Engine;

// Namespaces of their own, so that compiling one ahead takes only what is in it.
namespace CodeAheadFixture
{
    public readonly record struct Ingredient(int Order, float Weight);

    public sealed class Shelf<T> where T : class
    {
        readonly List<T> held = new();

        public int Hold(T thing)
        {
            held.Add(thing);
            return held.Count;
        }
    }

    /// <summary>A class over the class that derives from it.</summary>
    public abstract class Counter<T> where T : Counter<T>
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public int Count(T other) => ReferenceEquals(this, other) ? 1 : 2;
    }

    public sealed class Cups : Counter<Cups>;

    public static class Kitchen
    {
        public static void Build(Scene scene) { }

        /// <summary>Library code made for a value type: a list and a set of its items.</summary>
        public static float Weigh(int count)
        {
            var ingredients = new List<Ingredient>();
            for (int i = 0; i < count; i++) ingredients.Add(new Ingredient(count - i, i * 0.5f));
            var distinct = new HashSet<Ingredient>();
            float weight = 0;
            for (int i = 0; i < ingredients.Count; i++)
                if (distinct.Add(ingredients[i])) weight += ingredients[i].Weight;
            return weight + distinct.Count;
        }
    }
}

namespace CodeAheadFixture.Apart
{
    public readonly record struct Spice(int Order, float Weight);

    /// <summary>The same code over a value type that nothing compiles ahead.</summary>
    public static class Pantry
    {
        public static float Weigh(int count)
        {
            var spices = new List<Spice>();
            for (int i = 0; i < count; i++) spices.Add(new Spice(count - i, i * 0.5f));
            var distinct = new HashSet<Spice>();
            float weight = 0;
            for (int i = 0; i < spices.Count; i++)
                if (distinct.Add(spices[i])) weight += spices[i].Weight;
            return weight + distinct.Count;
        }
    }
}
