using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>The mascot's emoji bubble: a small skeleton with the skins "Like", "Heart" and "Angry" and a bobbing "Idle".</summary>
public static class EmojiBubble
{
    public static SkeletonRenderer Build(Scene scene, Vector3 at)
    {
        var art = scene.Runtime.Resources;
        var blueprint = new SkeletonBuilder("Emoji")
            .Part("Bubble", art.LoadSprite("ui/speech-bubble"))
            .Part("Face", art.LoadSprite("ui/emoji-like"), parent: "Bubble", position: new Vector2(0, 0.05f))
            .Skin("Like", ("Face", art.LoadSprite("ui/emoji-like")))
            .Skin("Heart", ("Face", art.LoadSprite("ui/emoji-heart")))
            .Skin("Angry", ("Face", art.LoadSprite("ui/emoji-angry")))
            .Animation("Idle", 1.2f, a => a
                .Part("Face", k => k.Position(0, 0, 0.05f).Position(0.6f, 0, 0.15f).Position(1.2f, 0, 0.05f))
                .Part("Bubble", k => k.Rotation(0, -4).Rotation(0.6f, 4).Rotation(1.2f, -4)))
            .Build();
        var node = scene.Create("EmojiBubble");
        node.WorldPosition = at;
        node.LocalScale = Vector3.Zero;
        node.Add<SortingGroup>().SortingOrder = 3000;
        var bubble = node.Add<SkeletonRenderer>();
        bubble.Blueprint = blueprint;
        return bubble;
    }
}
