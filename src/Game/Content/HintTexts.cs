namespace Household.Game;

/// <summary>
/// The hint lines of the hint panel, by hint number: each level's record brings the hints its
/// steps show, and the numbers no step shows hold general tips.
/// </summary>
public static class HintTexts
{
    public const int Count = 34;

    static readonly (int Index, string Text)[] Tips =
    [
        (2, "Follow the footprints on the floor to find the next spot."),
        (3, "The arrow over your head points to where you need to go."),
        (7, "Blinking markers show the spots of your errand."),
        (8, "Hurry, the clock is ticking!"),
        (9, "Well done! Now head for the glowing ring."),
        (12, "Stand still for a moment while the food cooks."),
        (13, "Doors open by themselves when you walk up to them."),
        (14, "Drive carefully: the checkpoints keep your place if time runs out."),
        (15, "Ride the skateboard along the sidewalk to the finish."),
        (16, "Walk into the glowing ring to finish the level."),
        (17, "Your family will thank you for it!"),
        (21, "Take a short break, then carry on."),
        (23, "One more thing to do before you finish."),
        (32, "Sit at the table and drink your milk."),
    ];

    public static readonly string[] All = Gather();

    static string[] Gather()
    {
        var all = new string[Count];
        foreach (var (index, text) in Tips) all[index] = text;
        foreach (var level in HouseLevels.All)
            foreach (var (index, text) in level.Hints) all[index] = text;
        return all;
    }
}
