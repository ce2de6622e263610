namespace Household.Game;

/// <summary>What one action of a won level's closing scene does.</summary>
enum CloseAct
{
    /// <summary>The companion wakes (animator trigger "Awake").</summary>
    Wake,
    /// <summary>A prop of the scene comes out and the mother's prop goes.</summary>
    Swap,
    /// <summary>The folded clothes come out and the mother's prop goes.</summary>
    FoldedClothes,
    /// <summary>She changes to the resting motion where she stands.</summary>
    Rest,
}

/// <summary>The companions a closing scene can wake, by the level manager's field names.</summary>
enum Companion { boy, girl, husband, lev4Boy }

/// <summary>One action of the closing scene: the scene prop shown, the mother's prop taken, the companion woken.</summary>
readonly record struct CloseStep(CloseAct Act, int Shown = 0, int Taken = 0, Companion Who = Companion.boy);

/// <summary>Whether taking the next level from a won one counts as a level-selecting path.</summary>
enum LevelPath { None, Marks, MarksUnlessMarked }
