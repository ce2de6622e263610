namespace Household.Game;

/// <summary>What each decoration task asks the player to choose, by task number.</summary>
public static class TaskTexts
{
    public static readonly string[] Tasks =
    [
        /* 0 */ "Choose a new table for the living room.",
        /* 1 */ "Lay a new floor in the living room.",
        /* 2 */ "Pick a wallpaper for the living room.",
        /* 3 */ "Find a cosy rug for the living room.",
        /* 4 */ "Choose a comfy sofa.",
        /* 5 */ "Get a new TV for the family.",
        /* 6 */ "Pick a lamp for the reading corner.",
        /* 7 */ "Hang a new clock on the wall.",
        /* 8 */ "Choose a chair for the living room.",
        /* 9 */ "Find a bed for the cat.",
        /* 10 */ "Put a plant by the window.",
        /* 11 */ "Hang a painting on the wall.",
        /* 12 */ "Bake a cake for the table.",
        /* 13 */ "Choose a second chair.",
        /* 14 */ "Add a second plant.",
        /* 15 */ "Find a bed for the second cat.",
        /* 16 */ "Put up a rack for the hall.",
        /* 17 */ "Choose a table for the books.",
        /* 18 */ "Pick a bag for the hallway.",
        /* 19 */ "Put a bench in the garden.",
        /* 20 */ "Lay a new floor in the children's room.",
        /* 21 */ "Paint the children's room.",
        /* 22 */ "Choose toys for the children.",
        /* 23 */ "Hang a swing in the garden.",
        /* 24 */ "Fill the fruit bowl.",
        /* 25 */ "Furnish the terrace.",
        /* 26 */ "Pick flower pots for the terrace.",
        /* 27 */ "Choose new bed sheets.",
        /* 28 */ "Lay a new floor in the dining room.",
        /* 29 */ "Enjoy your finished home!",
    ];
}
