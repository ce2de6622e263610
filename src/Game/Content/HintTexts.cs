namespace Household.Game;

/// <summary>The hint lines the pick points show during a level, by hint number.</summary>
public static class HintTexts
{
    public static readonly string[] All =
    [
        /* 0 */ "Your husband is tired. Put his bag down, then go to the stove to make him tea.",
        /* 1 */ "The tea is ready. Carry the cup to your husband.",
        /* 2 */ "Follow the footprints on the floor to find the next spot.",
        /* 3 */ "The arrow above your head points to where you need to go.",
        /* 4 */ "Lay out the clean clothes for your husband, then go on.",
        /* 5 */ "Dinner is served. Walk to the glowing ring to finish the evening.",
        /* 6 */ "Keep your son in the bath a moment longer. Tap OK and wait.",
        /* 7 */ "Blinking markers show the things you can pick up.",
        /* 8 */ "Hurry, the clock is ticking!",
        /* 9 */ "Well done! Now head for the glowing ring.",
        /* 10 */ "Put the clothes into the washing machine.",
        /* 11 */ "Take the basket and follow the footprints.",
        /* 12 */ "Stand still for a moment while the food cooks.",
        /* 13 */ "Doors open by themselves when you walk up to them.",
        /* 14 */ "Drive carefully: the checkpoints keep your place if time runs out.",
        /* 15 */ "Ride the skateboard along the path to the finish.",
        /* 16 */ "Walk into the glowing ring to finish the level.",
        /* 17 */ "Your family will thank you for it!",
        /* 18 */ "You have the glass. Now fill it with water at the tap.",
        /* 19 */ "Wipe the whole counter. Tap OK and keep cleaning.",
        /* 20 */ "Brush gently. Tap OK and keep brushing.",
        /* 21 */ "Take a short break, then carry on.",
        /* 22 */ "Sweep every corner. Tap OK and keep sweeping.",
        /* 23 */ "One more thing to do before you finish.",
        /* 24 */ "Good! Now follow the footprints to the glowing ring.",
        /* 25 */ "Scrub the dishes. Tap OK and keep washing.",
        /* 26 */ "Good morning! Time to make breakfast.",
        /* 27 */ "Fee paid! Now ride the motorcycle to the finish.",
        /* 28 */ "Go to the kitchen counter and plug in the toaster.",
        /* 29 */ "The toaster is plugged in. Take the bread from the shelf.",
        /* 30 */ "Put the bread slices into the toaster.",
        /* 31 */ "The toast is ready! Now take the milk from the fridge.",
        /* 32 */ "Sit at the table and drink your milk.",
        /* 33 */ "The bread is toasting. Fetch the plate meanwhile.",
    ];
}
