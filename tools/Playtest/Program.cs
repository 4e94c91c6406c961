using System.CommandLine;
using Playtest;

return new RootCommand("Plays the real game and content without a player, and reports in one line of JSON.")
{
    RunVerb.Command(),
    JourneyVerb.Command(),
    CampaignVerb.Command(),
    MonkeyVerb.Command(),
    BenchVerb.Command(),
    LookVerb.Command(),
    FoliageVerb.Command(),
    TourVerb.Command(),
    KillVerb.Command(),
    SkipVerb.Command(),
}.Parse(args).Invoke();
