namespace Potluck.Desktop;

/// <summary>What a sound is for: a one-shot effect, an effect that repeats while something goes on, or music.</summary>
public enum SoundKind { Effect, Loop, Music }

/// <summary>
/// A sound of the bank: its name (what it is), its kind, its length, how many takes of it are made, how far each
/// play may shift its pitch, a line saying what it is, and its maker.
/// </summary>
sealed record BankSound(string Name, SoundKind Kind, float Seconds, string About, Func<Take, float[][]> Make)
{
    /// <summary>Three takes of a short effect, which may come in quick succession; two of a longer one; one of a loop.</summary>
    public int Takes { get; init; } = Kind != SoundKind.Effect ? 1 : Seconds <= 0.5f ? 3 : 2;
    /// <summary>Each play's pitch is moved by up to this share either way (effects only; tunes and voices keep theirs).</summary>
    public float PitchSpread { get; init; } = Kind == SoundKind.Effect ? 0.03f : 0f;
    public bool Loop => Kind != SoundKind.Effect;
}

/// <summary>One take of a sound as made: its samples (16-bit, channels interleaved), its channels, its measured loudness and peak.</summary>
public sealed record MadeTake(short[] Samples, int Channels, float Loudness, float PeakDb)
{
    public int Frames => Samples.Length / Channels;
    public float Seconds => Frames / (float)SoundBank.SampleRate;
}

/// <summary>A sound of the bank with all its takes made.</summary>
public sealed record MadeSound(string Name, SoundKind Kind, string About, float PitchSpread, IReadOnlyList<MadeTake> Takes);

/// <summary>
/// Every sound of the game, made from code at 44.1 kHz (modal and granular synthesis for the kitchen, a small
/// band for the music; see <c>Sound/</c>): <see cref="MakeAll"/> makes them all on worker threads, each take
/// levelled by its loudness (<see cref="Loudness"/>), <see cref="Duration"/> tells a sound's length without making
/// it (for headless runs) and <see cref="IsLoop"/> whether it repeats. The game asks only for names the bank
/// makes; a clip made by hand under another name plays a soft pop.
/// </summary>
public static class SoundBank
{
    public const int SampleRate = Dsp.Rate;
    const string Fallback = "pop";

    /// <summary>The loudness the effects are levelled to: their loudest 400 ms.</summary>
    public const float EffectLoudness = -21f;
    /// <summary>The loops' average loudness: a bed under the effects.</summary>
    public const float LoopLoudness = -24f;
    /// <summary>The music's average loudness, under the effects.</summary>
    public const float MusicLoudness = -26f;

    static BankSound Fx(string name, float seconds, Func<Take, float[]> make, string about) =>
        new(name, SoundKind.Effect, seconds, about, t => new[] { make(t) });

    static BankSound Cue(string name, float seconds, Func<Take, float[]> make, string about) =>
        Fx(name, seconds, make, about) with { PitchSpread = 0f };

    static BankSound Bed(string name, float seconds, Func<Take, float[]> make, string about) =>
        new(name, SoundKind.Loop, seconds, about, t => new[] { make(t) });

    static BankSound Tune(string name, float seconds, Func<Take, float[][]> make, string about) =>
        new(name, SoundKind.Music, seconds, about, make);

    static readonly BankSound[] Sounds =
    {
        Fx("chop", 0.3f, KnifeSounds.Chop, "a knife chopping through a vegetable onto a wooden board"),
        Fx("slice", 0.45f, KnifeSounds.Slice, "a knife drawn through in one slicing stroke"),
        Fx("grate", 1.0f, KnifeSounds.Grate, "three strokes over a grater"),
        Bed("peel", 1.2f, KnifeSounds.Peel, "a peeler's strokes along a vegetable (repeats)"),
        Fx("scissors", 0.8f, KnifeSounds.Scissors, "two snips of kitchen scissors"),
        Fx("knife-sharpen", 0.8f, KnifeSounds.Sharpen, "a knife drawn twice over a whetstone"),
        Fx("crush", 0.35f, KnifeSounds.Crush, "a clove crushed under the flat of a knife"),
        Fx("crack", 0.5f, KnifeSounds.Crack, "an egg cracked on a bowl's rim, dropping in"),
        Bed("stir", 1.6f, MaterialSounds.Stir, "a spoon stirring a pot (repeats)"),
        Bed("whisk", 1.2f, MaterialSounds.Whisk, "a wire whisk beating in a bowl (repeats)"),
        Fx("metal-down", 0.5f, KnifeSounds.MetalDown, "a knife or metal tool laid down on the board"),
        Bed("sizzle", 3f, HeatSounds.Sizzle, "oil sizzling in a pan (repeats)"),
        Fx("fry", 1.8f, HeatSounds.Fry, "food dropped into hot oil"),
        Bed("boil", 3f, HeatSounds.Boil, "water at a rolling boil (repeats)"),
        Bed("bubble", 3f, HeatSounds.Simmer, "a thick sauce simmering, fat bubbles bursting (repeats)"),
        Fx("popcorn", 1.2f, HeatSounds.Popcorn, "corn popping in a hot pot"),
        Fx("knob-click", 0.2f, HeatSounds.KnobClick, "a knob turned to its next stop"),
        Fx("gas-ignite", 1.4f, HeatSounds.GasIgnite, "a gas ring lit: knob, igniter ticks, whoomph, burner roar"),
        Fx("gas-off", 0.4f, HeatSounds.GasOff, "a gas ring turned off: knob and the flame's last puff"),
        Fx("oven-on", 1.8f, HeatSounds.OvenOn, "an oven set going: dial, relay, fan and heat"),
        Fx("tummy-rumble", 1.1f, HeatSounds.TummyRumble, "a hungry stomach growling"),
        Fx("pour-water", 1.8f, WaterSounds.PourWater, "water poured into a vessel, its note rising as it fills"),
        Fx("pour-oil", 1.6f, WaterSounds.PourOil, "oil poured from a bottle, glugging"),
        Fx("pour-powder", 1.2f, WaterSounds.PourPowder, "a powder poured from a bowl"),
        Fx("sprinkle", 0.5f, WaterSounds.Sprinkle, "seasoning sprinkled onto food"),
        Fx("shaker", 0.8f, WaterSounds.Shaker, "a salt or pepper shaker shaken"),
        Fx("squeeze", 0.8f, WaterSounds.Squeeze, "sauce squeezed from a soft bottle"),
        Fx("splash", 0.9f, WaterSounds.Splash, "something dropped into a full basin"),
        Bed("tap-water", 2f, WaterSounds.TapWater, "a running tap filling a basin (repeats)"),
        Fx("faucet", 0.8f, WaterSounds.Faucet, "a tap's handle turned, the water gushing"),
        Fx("drain", 1.6f, WaterSounds.Drain, "a basin draining"),
        Fx("place", 0.25f, WareSounds.Place, "food set down on a wooden board"),
        Fx("plate-down", 0.5f, WareSounds.PlateDown, "a ceramic plate set on the table"),
        Fx("bowl-down", 0.7f, WareSounds.BowlDown, "a ceramic bowl set down"),
        Fx("pan-down", 0.8f, WareSounds.PanDown, "a steel pan set on the stove"),
        Fx("lid-down", 1.0f, WareSounds.LidDown, "a lid put on a pot"),
        Fx("oven-door", 0.9f, WareSounds.OvenDoor, "an oven's door swung open or shut"),
        Fx("oven-tray", 0.8f, WareSounds.OvenTray, "an oven's tray slid along its runners"),
        Fx("jar-knock", 0.3f, WareSounds.JarKnock, "a knuckle knocking on a clay jar"),
        Fx("jar-burst", 1.0f, WareSounds.JarBurst, "a sealed clay jar bursting open"),
        Fx("timer-tick", 0.1f, DeviceSounds.TimerTick, "one tick of a clockwork timer"),
        Bed("timer-ticking", 1f, DeviceSounds.TimerTicking, "a clockwork timer running, tick and tock (repeats)"),
        Fx("timer-ring", 1.6f, DeviceSounds.TimerRing, "a clockwork kitchen timer ringing"),
        Fx("ding", 1.4f, DeviceSounds.Ding, "a desk bell struck once: done"),
        Fx("camera-shutter", 0.35f, DeviceSounds.CameraShutter, "a camera's shutter"),
        Fx("blender", 2.4f, DeviceSounds.Blender, "a blender run up to speed and wound down"),
        Bed("mixer", 2f, DeviceSounds.Mixer, "an electric mixer running (repeats)"),
        Bed("grinder", 2f, DeviceSounds.Grinder, "a meat grinder working (repeats)"),
        Fx("motor-stop", 0.9f, DeviceSounds.MotorStop, "a machine switched off, winding down"),
        Fx("paper", 0.45f, MaterialSounds.Paper, "a page turned"),
        Fx("foil", 0.9f, MaterialSounds.Foil, "kitchen foil torn off and crumpled"),
        Bed("wipe", 1.2f, MaterialSounds.Wipe, "a cloth wiped back and forth (repeats)"),
        Bed("brush", 1.2f, MaterialSounds.Brush, "a pastry brush spreading sauce (repeats)"),
        Bed("roll", 1.2f, MaterialSounds.Roll, "a wrap rolled up by hand round its filling (repeats)"),
        Bed("bamboo-mat", 1.2f, MaterialSounds.BambooMat, "a bamboo mat rolled up round its filling (repeats)"),
        Bed("rolling-pin", 1.2f, MaterialSounds.RollingPin, "a rolling pin rolled over dough (repeats)"),
        Bed("pull", 1.2f, MaterialSounds.Pull, "a plant pulled out of the ground (repeats)"),
        Fx("dig", 0.35f, MaterialSounds.Dig, "a trowel pushed into soil"),
        Fx("soil-toss", 0.6f, MaterialSounds.SoilToss, "a trowel of earth tossed aside"),
        Fx("leaf-fall", 0.9f, MaterialSounds.LeafFall, "a leaf fluttering down"),
        Fx("splat", 0.5f, MaterialSounds.Splat, "something soft and wet landing with a splat"),
        Fx("pop", 0.15f, CueSounds.Pop, "a round, bubbly pop: picked up, or a step done"),
        Fx("whoosh", 0.45f, CueSounds.Whoosh, "air swept aside by something moving fast"),
        Fx("sparkle", 0.9f, CueSounds.Sparkle, "a shimmer of tiny bells: clean, or magic"),
        Fx("coin", 0.5f, CueSounds.CoinDrop, "coins dropped on the pile"),
        Fx("unlock", 0.7f, CueSounds.Unlock, "a padlock springing open, with a chime"),
        Fx("button", 0.1f, CueSounds.Button, "a soft button pressed"),
        Fx("popup-close", 0.25f, CueSounds.PopupClose, "a popup folding away"),
        Fx("party-horn", 1.0f, CueSounds.PartyHorn, "a party blower blown"),
        Fx("car", 2.0f, CueSounds.Car, "a small car driving past, tooting twice"),
        Fx("airplane", 2.5f, CueSounds.Airplane, "a propeller plane flying over"),
        Cue("cat-happy", 0.5f, VoiceSounds.CatHappy, "the cat pleased: a bright, climbing meow"),
        Cue("cat-angry", 0.55f, VoiceSounds.CatAngry, "the cat cross: a low, rasping meow"),
        Cue("cat-sad", 0.9f, VoiceSounds.CatSad, "the cat sad: a long, sinking meow"),
        Cue("cat-surprised", 0.35f, VoiceSounds.CatSurprised, "the cat startled: a short meow shooting up"),
        Cue("cat-call", 0.9f, VoiceSounds.CatCall, "the cat calling: two meows"),
        Cue("cat-talk", 0.8f, VoiceSounds.CatTalk, "the cat chattering: three quick chirps"),
        Cue("hmm", 0.65f, VoiceSounds.Hmm, "a hummed \"hmm?\", thinking it over"),
        Cue("win", 2.6f, Jingles.Win, "the dish is done: a bright fanfare") with { Takes = 1 },
        Cue("lose", 2.6f, Jingles.Lose, "time is up: a sad trombone") with { Takes = 1 },
        Cue("tada", 1.5f, Jingles.Tada, "\"ta-da!\": brass chords and a cymbal") with { Takes = 1 },
        Cue("romantic", 3.2f, Jingles.Romantic, "a harp sweep into strings and a flute's sigh") with { Takes = 1 },
        Tune("music-home", 64 * 60f / 112, Tunes.Home, "the home screen's kitchen tune in C: marimba, ukulele, bass, drums"),
        Tune("music-restaurant", 64 * 60f / 124, Tunes.Restaurant, "the restaurant's café bossa in F: vibraphone, guitar, bass, brushes"),
        Tune("music-japan", 8 * 60f / 96, Tunes.Japan, "the ramen shop's festival tune: koto, flute, taiko"),
        Tune("music-birthday", 12 * 60f / 120, Tunes.Birthday, "the birthday song on a music box, with accordion"),
    };

    static readonly Dictionary<string, BankSound> ByName = Sounds.ToDictionary(s => s.Name, StringComparer.Ordinal);

    /// <summary>The names of every sound the bank makes.</summary>
    public static IReadOnlyCollection<string> Names => ByName.Keys;

    /// <summary>The bank's own name for a name: itself when the bank has it, else "pop".</summary>
    public static string Resolve(string name) => ByName.ContainsKey(name) ? name : Fallback;

    /// <summary>The sound's length in seconds, exactly the length its takes are made.</summary>
    public static float Duration(string name) => Dsp.Samples(ByName[Resolve(name)].Seconds) / (float)SampleRate;

    /// <summary>Whether the sound is made to repeat without a seam (the loops and the music).</summary>
    public static bool IsLoop(string name) => ByName[Resolve(name)].Loop;

    /// <summary>Half the processors make the bank: the window opens and its pictures load on the others meanwhile.</summary>
    public static int Workers => Math.Max(2, Environment.ProcessorCount / 2);

    /// <summary>Makes every take of every sound on worker threads.</summary>
    public static IReadOnlyDictionary<string, MadeSound> MakeAll()
    {
        var jobs = Sounds.SelectMany(s => Enumerable.Range(0, s.Takes).Select(take => (Sound: s, Take: take))).ToArray();
        // The long ones first, so that no worker is left with one at the end.
        Array.Sort(jobs, (a, b) => (b.Sound.Seconds * (b.Sound.Kind == SoundKind.Music ? 8 : 1)).CompareTo(a.Sound.Seconds * (a.Sound.Kind == SoundKind.Music ? 8 : 1)));
        var made = new MadeTake[jobs.Length];
        Parallel.For(0, jobs.Length, new ParallelOptions { MaxDegreeOfParallelism = Workers },
            i => made[i] = Make(jobs[i].Sound, jobs[i].Take));
        return Sounds.ToDictionary(s => s.Name, s => new MadeSound(s.Name, s.Kind, s.About, s.PitchSpread,
            jobs.Select((job, i) => (job, i)).Where(x => x.job.Sound == s).OrderBy(x => x.job.Take).Select(x => made[x.i]).ToArray()),
            StringComparer.Ordinal);
    }

    /// <summary>Makes every take of one sound (of the bank's own name for <paramref name="name"/>, see <see cref="Resolve"/>) on the calling thread.</summary>
    public static MadeSound Make(string name)
    {
        var sound = ByName[Resolve(name)];
        var takes = new MadeTake[sound.Takes];
        for (int take = 0; take < takes.Length; take++) takes[take] = Make(sound, take);
        return Made(name, takes);
    }

    /// <summary>How many takes the bank makes of the sound of the name (of the bank's own name for it).</summary>
    public static int TakesOf(string name) => ByName[Resolve(name)].Takes;

    /// <summary>The sound of the name with takes made before (see <see cref="SoundCache"/>).</summary>
    public static MadeSound Made(string name, IReadOnlyList<MadeTake> takes)
    {
        var sound = ByName[Resolve(name)];
        return new MadeSound(sound.Name, sound.Kind, sound.About, sound.PitchSpread, takes);
    }

    /// <summary>What the sound of the name is for (of the bank's own name for it).</summary>
    public static SoundKind KindOf(string name) => ByName[Resolve(name)].Kind;

    static MadeTake Make(BankSound sound, int take)
    {
        var channels = sound.Make(new Take(sound.Seconds, take, Take.Seed(sound.Name, take)));
        int frames = Dsp.Samples(sound.Seconds);
        for (int c = 0; c < channels.Length; c++)
        {
            Array.Resize(ref channels[c], frames);
            Dsp.RemoveOffset(channels[c], sound.Loop);
            // A one-shot comes to rest before its end, so a play a little slower than written loses nothing.
            if (!sound.Loop) Dsp.Fade(channels[c], 0.0005f, MathF.Min(0.05f, sound.Seconds * 0.1f));
        }
        float loudness = sound.Kind switch
        {
            SoundKind.Effect => Loudness.Level(channels, EffectLoudness, c => Loudness.Loudest(c, loop: false), loop: false),
            SoundKind.Loop => Loudness.Level(channels, LoopLoudness, c => Loudness.Integrated(c, loop: true), loop: true),
            _ => Loudness.Level(channels, MusicLoudness, c => Loudness.Integrated(c, loop: true), loop: true),
        };
        float peak = channels.Max(Dsp.Peak);
        var pcm = new short[frames * channels.Length];
        for (int i = 0; i < frames; i++)
            for (int c = 0; c < channels.Length; c++)
                pcm[i * channels.Length + c] = (short)MathF.Round(Math.Clamp(channels[c][i], -1f, 1f) * short.MaxValue);
        return new MadeTake(pcm, channels.Length, loudness, 20f * MathF.Log10(MathF.Max(peak, 1e-6f)));
    }
}
