namespace Quillon.Playtest.Campaign;

/// <summary>A new player's way through the campaign, ten battles to a day.</summary>
public sealed class CampaignRun
{
    public const int LastLevel = 202;

    private const int BattlesPerDay = 10;
    private static readonly TimeSpan BetweenBattles = TimeSpan.FromMinutes(30);

    private readonly General _general;
    private readonly Steward _steward;
    private DateTimeOffset _morning;

    public CampaignRun(int seed)
    {
        Game = new HeadlessGame(seed);
        Game.SkipFirstRun();
        (_general, _steward, _morning) = (new General(Game, new RandomSource(-seed)), new Steward(Game), Game.Clock.GetUtcNow());
    }

    public HeadlessGame Game { get; }
    public List<Outcome> Outcomes { get; } = [];

    /// <summary>Does the day's errands, if a day is beginning, and spends what there is to spend.</summary>
    public void Prepare()
    {
        if (Outcomes.Count % BattlesPerDay == 0)
        {
            StartDay();
        }

        _steward.Spend();
    }

    public void Fight()
    {
        Outcomes.Add(_general.Fight());
        Game.Clock.Advance(BetweenBattles);
    }

    private void StartDay()
    {
        if (Outcomes.Count > 0)
        {
            Game.Clock.SetUtcNow(_morning = _morning.AddDays(1));
            _steward.CollectIdleReward();
            _steward.RecruitCaptain();
        }

        _steward.SpinForFree();
    }
}
