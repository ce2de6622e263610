/*
 * Tests claiming a task's reward, which fills a progress bar step by step in game time. When the
 * bar stays short of full, its fill is saved, the task moves on and the scene reloads. When it
 * becomes full, the bar turns green, the saved fill returns to 0, and task and scene stay. Both
 * saved values change at the claim's last step.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class RewardBarTests
{
    /// <summary>
    /// From 0, six tenths end at 0.6. From 0.6 they would reach 1.2, but the bar ends at 1.0 and
    /// the claim still takes its six steps. Task 0 fills the whole bar in ten.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1.0f, 10, 0f, 0)]
    [InlineData(1, 0f, 0.6f, 6, 0.6f, 2)]
    [InlineData(2, 0.6f, 1.0f, 6, 0f, 2)]
    public void A_claim_fills_the_bar_in_tenths_and_either_turns_it_green_or_moves_on(
        int task, float saved, float filled, int steps, float savedAfter, int taskAfter)
    {
        var game = new DecorGame(task, store: Seeded(saved));
        var ui = game.House.Ui;
        Assert.Equal(saved, ui.mainSlider.FillAmount);
        game.House.Game.Object("CompleteTaskPanel").SetActive(true);
        // The task's start let time run in the house; the bar fills in game time.
        GameClock.TimeScale = 1f;
        game.House.Frames(1);

        game.House.Press(nameof(RewardSystem.GrantReward));
        // Until its last step the claim has neither saved the bar nor moved the track.
        game.House.Seconds(steps * RewardSystem.StepSeconds - 0.15f);
        Assert.Equal(saved, game.Store.GetFloat(PrefKeys.Fill));
        Assert.Equal(task, game.Store.GetInt(PrefKeys.Task));
        // Goes from 0.15 seconds before the last step to 0.05 after it.
        game.House.Seconds(0.2f);

        Assert.Equal(filled, ui.mainSlider.FillAmount, 0.0001f);
        Assert.Equal(savedAfter, game.Store.GetFloat(PrefKeys.Fill), 0.0001f);
        Assert.Equal(taskAfter, game.Store.GetInt(PrefKeys.Task));
        bool full = filled == 1f;
        Assert.Equal(full, ui.mainSlider.Sprite == ui.GreenSprite);

        game.House.Seconds(RewardSystem.ReloadDelay + 0.1f);
        // The same Ui object means that no reload happened, which is expected only for a full bar.
        Assert.Equal(full, ReferenceEquals(ui, game.House.Ui));
    }

    [Fact]
    public void A_second_claim_while_the_bar_fills_is_ignored()
    {
        var game = new DecorGame(1);
        var reward = Find.ObjectOfType<RewardSystem>()!;
        GameClock.TimeScale = 1f;
        reward.GrantReward();
        game.House.Seconds(0.25f);
        reward.GrantReward();
        game.House.Seconds(1f);
        reward.GrantReward();
        game.House.Seconds(0.5f);

        // One claim's worth: a second one that counted would raise the fill or move the task past
        // 2.
        Assert.Equal(0.6f, game.Store.GetFloat(PrefKeys.Fill), 0.0001f);
        Assert.Equal(2, game.Store.GetInt(PrefKeys.Task));
    }

    /// <summary>
    /// DecorGame does not write the fill when it seeds a store, so this value is still there when
    /// the scene opens.
    /// </summary>
    static MemoryPrefsStore Seeded(float fill)
    {
        var store = new MemoryPrefsStore();
        store.SetFloat(PrefKeys.Fill, fill);
        return store;
    }
}
