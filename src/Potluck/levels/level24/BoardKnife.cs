using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// The level's board knife, playing the kit's board knife skeleton: it lies flat at rest and stands on its heel as
/// it is carried and cuts. Dropped on a
/// whole carrot, onion or pepper it halves it first (the tomato it scores), on a vegetable ready to chop it strikes
/// at once; each chop waits for a tap. Every cut hands the vegetable the knife's own identity. Sent home it goes
/// without the emoji, turning back in 0.3 s.
/// </summary>
public abstract class BoardKnife : ChopKnife
{
    protected BoardKnife(ID identity)
    {
        Bam = StandingKnifeSkeleton.Chop;
        IdleThangDung = StandingKnifeSkeleton.Idle;
        IdleThangDungToDoc = StandingKnifeSkeleton.Carried;
        halvingStroke = StandingKnifeSkeleton.Halve;
        delivers = identity;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        cutSound = SoundManager.Current?.cut ?? cutSound;
        doneSound = SoundManager.Current?.pop5 ?? doneSound;
        halvingSound = SoundManager.Current?.cut1 ?? halvingSound;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        paths?.AtRest(this);
        FlyHomeQuietly(0.3f);
        TurnHome(0.3f);
    }
}

/// <summary>The knife of the chopping board: it halves the carrot, the onion and the pepper and scores the tomato before chopping.</summary>
public sealed class Dao : BoardKnife
{
    public Dao() : base(ID.Lv24_Dao) { }
}

/// <summary>The knife of the baking dish's board: it slices at once, with no halving.</summary>
public sealed class Dao2 : BoardKnife
{
    public Dao2() : base(ID.Lv24_Dao2) { }
}
