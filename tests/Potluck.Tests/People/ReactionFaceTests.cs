using Potluck.Engine;

namespace Potluck.Tests.People;

/// <summary>
/// People are drawn as people: the only emoji a player meets are the reaction faces, and each of those sits in a
/// speech bubble, as a picture on a bubble's node or a part hung on a bubble's part, never on its own in a scene.
/// </summary>
public class ReactionFaceTests
{
    const string Emoji = "ui/emoji-", Bubble = "ui/speech-bubble";

    /// <summary>The scenes a player meets: every one but the developer's test scenes.</summary>
    public static TheoryData<string> Scenes()
    {
        var scenes = new TheoryData<string>();
        foreach (var row in GameArtTests.Scenes())
            if (row is string scene && !scene.StartsWith("Dev", StringComparison.Ordinal)) scenes.Add(scene);
        return scenes;
    }

    static bool IsEmoji(Sprite? sprite) => sprite?.Name.StartsWith(Emoji, StringComparison.Ordinal) == true;

    static bool InBubble(Node? node)
    {
        for (; node != null; node = node.Parent)
            if (node.Get<SpriteRenderer>()?.Sprite?.Name == Bubble || node.Get<UiImage>()?.Sprite?.Name == Bubble) return true;
        return false;
    }

    static bool InBubble(PartBlueprint? part)
    {
        for (; part != null; part = part.Parent)
            if (part.Sprite?.Name == Bubble) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_emoji_face_sits_in_a_speech_bubble(string scene)
    {
        using var game = new TestGame(options: new GameOptions { StartScene = scene });
        game.Runtime.Scenes.Load(GameSetup.StandAloneScenes.Contains(scene) ? scene : GameSetup.BootScene);
        Assert.True(game.Host.WaitUntil(() => game.Runtime.Scenes.ActiveName == scene, 10f));
        game.Host.Wait(1f);
        var runtime = game.Runtime;

        var alone = new List<string>();
        foreach (var picture in runtime.FindAll<SpriteRenderer>(includeInactive: true))
            if (IsEmoji(picture.Sprite) && !InBubble(picture.Node)) alone.Add($"{picture.Node.Name} ({picture.Sprite!.Name})");
        foreach (var image in runtime.FindAll<UiImage>(includeInactive: true))
            if (IsEmoji(image.Sprite) && !InBubble(image.Node)) alone.Add($"{image.Node.Name} ({image.Sprite!.Name})");
        foreach (var skeleton in runtime.FindAll<SkeletonRenderer>(includeInactive: true))
        {
            var blueprint = skeleton.Blueprint;
            var shown = blueprint.Parts.Select(p => (p.Name, p.Sprite))
                .Concat(blueprint.Skins.SelectMany(s => s.Sprites.Select(kv => (Name: kv.Key, Sprite: kv.Value))));
            foreach (var (part, sprite) in shown)
                if (IsEmoji(sprite) && !InBubble(blueprint.FindPart(part))) alone.Add($"{blueprint.Name}/{part} ({sprite!.Name})");
        }
        Assert.True(alone.Count == 0, $"{scene} shows emoji faces outside a speech bubble: {string.Join(", ", alone)}");
    }
}
