/*
 * Tests the drawn people at three levels: the rig's measurements against the drawing data in the
 * repository, the pictures each look asks for, and the poses an animation gives. The pose tests
 * build a skeleton from a Person, play an animation on track 0, advance it by a chosen time and
 * read part positions, sprites or colours. Rig and At serve those that compare positions, while
 * Looks supplies the rows for the picture test. A TestGame is needed wherever a Person is built,
 * because its sprites come from the runtime's resources.
 */
using System.Numerics;
using System.Text.Json;
using Potluck.Engine;

namespace Potluck.Tests.People;

/// <summary>
/// The drawn people: the rig's joints agree with the drawings', every look the game dresses people in is drawn,
/// the two sides of a body mirror each other, and an animation never keeps the pose or the face of the one before.
/// </summary>
public class PersonTests
{
    /// <summary>
    /// Climbs from the folder of the test binaries until a folder holds Potluck.slnx, so the
    /// drawing data is read from the source tree. Past the top of the drive the parent is null,
    /// which ends the loop and throws.
    /// </summary>
    static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Potluck.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Potluck.slnx above the test folder");
    }

    [Theory]
    [InlineData("adult", Build.Adult)]
    [InlineData("child", Build.Child)]
    [InlineData("cat", Build.Cat)]
    public void The_rig_puts_the_joints_where_the_drawings_have_them(string name, Build build)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(Path.Combine(RepositoryRoot(), "tools/art/sprites/people/figure.json")));
        var drawn = file.RootElement.GetProperty(name);
        // The file gives each joint as an x, y pair at 150 to the rig's unit, so a drawn x of 75
        // becomes 0.5.
        Vector2 Joint(string joint) => new(drawn.GetProperty(joint)[0].GetSingle() / 150f, drawn.GetProperty(joint)[1].GetSingle() / 150f);
        var figure = Figure.Of(build);
        var pairs = new (string Joint, Vector2 Rig)[]
        {
            ("hips", figure.Hips), ("hip", figure.Hip), ("neck", figure.Neck), ("shoulder", figure.Shoulder), ("elbow", figure.Elbow), ("wrist", figure.Wrist),
        };
        foreach (var (joint, rig) in pairs) Assert.True(Vector2.Distance(Joint(joint), rig) < 1e-4f, $"{name} {joint}: drawn at {Joint(joint)}, rigged at {rig}");
        // The head's scale is a plain ratio, so unlike the joints it is compared without dividing
        // by 150.
        Assert.Equal(drawn.GetProperty("head").GetSingle(), figure.HeadScale);
    }

    /// <summary>
    /// Reflection picks up public fields of Cast typed PersonLook, so a look added there as a
    /// static field is tested without touching this list. Guests are each face crossed with each
    /// outfit, while hats are only added on one fixed guest: 4 faces, 3 outfits and 5 hats would
    /// give 12 + 5 = 17 rows, not 60.
    /// </summary>
    public static TheoryData<string, PersonLook> Looks()
    {
        var looks = new TheoryData<string, PersonLook>();
        foreach (var field in typeof(Cast).GetFields().Where(f => f.FieldType == typeof(PersonLook)))
        {
            var look = (PersonLook)field.GetValue(null)!;
            looks.Add(look.Build == Build.Cat ? "mascot" : "people", look);
        }
        foreach (var (skin, hair, extra) in Cast.GuestFaces)
            foreach (var outfit in Cast.GuestClothes)
                looks.Add("guests", new PersonLook(Build.Adult, skin, hair, outfit) { Extra = extra });
        foreach (var hat in Cast.GuestHats) looks.Add("guests", new PersonLook(Build.Adult, "fair", "bob-brown", Cast.GuestClothes[0]) { Hat = hat });
        return looks;
    }

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_look_is_drawn_in_every_part(string set, PersonLook look)
    {
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        // A missing picture is noted and replaced by a blank sprite, so building carries on and
        // one failure lists the whole set of missing paths.
        using var game = new TestGame(setUp: runtime => runtime.Resources.MissingSprite = path =>
        {
            missing.Add(path);
            return new Sprite(path, 150, 150);
        });
        var person = new Person(game.Runtime.Resources, look, set: set);
        // Eight expressions run one second each so that their face pictures are asked for too. The
        // animation is never played: a picture is counted only if it is requested while the
        // blueprint is being built.
        var blueprint = person.AddTo(new SkeletonBuilder("Look"))
            .Animation("Faces", 8f, a => person.Animate(a, 8f, m => m.Talk(0, 1).Cheer(1, 2).Surprise(2, 3).Eat(3, 4).Angry(4, 5).Think(5, 6).Sob(6, 7).LookAround(7, 8)))
            .Build();
        Assert.NotNull(blueprint.FindPart(Person.Torso)!.Sprite);
        Assert.True(missing.Count == 0, "pictures the bake lacks: " + string.Join(", ", missing));
    }

    /// <summary>
    /// The callback must add its animations before Build is called, since the player is made from
    /// the finished blueprint. The Person is returned as well so that a test can look up the face
    /// pictures it expects.
    /// </summary>
    static (SkeletonPlayer Player, Person Person) Rig(TestGame game, Action<SkeletonBuilder, Person> animations)
    {
        var person = new Person(game.Runtime.Resources, Cast.Girl, 1.5f);
        var builder = person.AddTo(new SkeletonBuilder("Girl"));
        animations(builder, person);
        return (new SkeletonPlayer(builder.Build()), person);
    }

    /// <summary>
    /// Gives the part's origin in the skeleton's own space, where the body's middle line is x = 0.
    /// </summary>
    static Vector2 At(Skeleton skeleton, string part) => Vector2.Transform(Vector2.Zero, skeleton.FindPart(part)!.SkeletonMatrix);

    [Fact]
    public void The_right_side_of_a_body_mirrors_the_left_in_every_pose()
    {
        using var game = new TestGame();
        var (player, _) = Rig(game, (b, p) => b
            .Animation("Cheer", 1f, a => p.Animate(a, 1f, m => m.Cheer(0, 1f)))
            .Animation("Startled", 1f, a => p.Animate(a, 1f, m => m.Surprise(0, 1f))));
        foreach (var animation in new[] { "Cheer", "Startled" })
        {
            player.Tracks.Play(0, animation);
            // Halfway through the one second move the pose is well away from rest, so a side that
            // failed to follow would show.
            player.Advance(0.5f);
            var skeleton = player.Skeleton;
            foreach (var (left, right) in new[] { (Person.HandLeft, Person.HandRight), (Person.ForearmLeft, Person.ForearmRight), (Person.LegLeft, Person.LegRight) })
            {
                var (l, r) = (At(skeleton, left), At(skeleton, right));
                // Mirrored points have opposite x and equal y: a left hand at (-0.4, 1) needs a
                // right hand at (0.4, 1), making the x sum 0.
                Assert.True(MathF.Abs(l.X + r.X) < 1e-3f && MathF.Abs(l.Y - r.Y) < 1e-3f, $"{animation}: {left} at {l}, {right} at {r}");
            }
            if (animation == "Cheer") Assert.True(At(skeleton, Person.HandLeft).Y > At(skeleton, Person.Head).Y, "cheering, the hands are not raised over the neck");
        }
    }

    [Fact]
    public void An_animation_starts_from_rest_and_a_calm_face_whatever_the_one_before_left()
    {
        using var game = new TestGame();
        var (player, person) = Rig(game, (b, p) => b
            .Animation("Cheer", 1f, a => p.Animate(a, 1f, m => m.Cheer(0, 1f)))
            .Animation("Nothing", 1f, a => p.Animate(a, 1f, _ => { }))
            .Animation("Rest", 1f, a => p.Animate(a, 1f, m => m.Idle(0, 1f))));
        // The resting hand is sampled 0.01 seconds in, the same moment at which the later
        // animation is compared with it, before idling can move the arm noticeably.
        player.Tracks.Play(0, "Rest");
        player.Advance(0.01f);
        var rest = At(player.Skeleton, Person.HandLeft);

        player.Tracks.Play(0, "Cheer");
        // At 0.9 of 1 second the cheer is still running, so raised arms, happy mouth and blush are
        // all there to be left behind.
        player.Advance(0.9f);
        Assert.Equal(person.FacePicture("mouth", Face.Happy.Mouth), player.Skeleton.FindPart(Person.Mouth)!.Sprite);
        Assert.True(player.Skeleton.FindPart(Person.Blush)!.Color.A > 0.5f, "a cheering girl does not blush");

        // This animation is given no moves of its own, so the return to rest and the calm face
        // cannot come from one. With only 0.01 seconds to do it, a slow blend out of the cheer
        // would fail.
        player.Tracks.Play(0, "Nothing");
        player.Advance(0.01f);
        var skeleton = player.Skeleton;
        Assert.True(Vector2.Distance(rest, At(skeleton, Person.HandLeft)) < 1e-3f, "the arm stays up after the cheer");
        Assert.Equal(person.FacePicture("mouth", Face.Calm.Mouth), skeleton.FindPart(Person.Mouth)!.Sprite);
        Assert.Equal(person.FacePicture("eyes", Face.Calm.Eyes), skeleton.FindPart(Person.Eyes)!.Sprite);
        Assert.Equal(0f, skeleton.FindPart(Person.Blush)!.Color.A);
    }

    [Fact]
    public void A_hidden_person_shows_whole_once_faded_in_and_stays_shown_in_the_next_animation()
    {
        using var game = new TestGame();
        var person = new Person(game.Runtime.Resources, Cast.Customer);
        var player = new SkeletonPlayer(person.AddTo(new SkeletonBuilder("Customer"), hidden: true)
            .Animation("In", 0.4f, a => person.Animate(a, 0.4f, m => m.Fade(0, 0.4f, 0, 1)))
            .Animation("Wait", 1f, a => person.Animate(a, 1f, m => m.Idle(0, 1f)))
            .Build());
        // Reads the alphas afresh on each call, so the same query serves before, during and after
        // the fade. The blush is left out because it stays transparent on a calm face and would
        // never reach 1.
        var shown = () => Person.Drawn.Where(p => p != Person.Blush).Select(p => player.Skeleton.FindPart(p)!.Color.A);
        Assert.All(shown(), alpha => Assert.Equal(0f, alpha));
        player.Tracks.Play(0, "In");
        // Half a second runs past the 0.4 second fade, so the check sees its end value held.
        player.Advance(0.5f);
        Assert.All(shown(), alpha => Assert.Equal(1f, alpha));
        // Wait contains no fade, so falling back to the hidden starting state would bring the
        // alphas to 0 here.
        player.Tracks.Play(0, "Wait");
        player.Advance(0.3f);
        Assert.All(shown(), alpha => Assert.Equal(1f, alpha));
    }
}
