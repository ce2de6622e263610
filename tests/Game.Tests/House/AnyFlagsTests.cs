/*
 * Loads the gameplay scene with every mix of seven flags, for two levels and two tasks, and checks
 * that the player can still get to the mission's confirm button. That makes 128 * 2 * 2 = 512
 * loads on one HouseGame.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class AnyFlagsTests
{
    [Fact]
    public void WhateverTheFlagsHoldTheMissionCanBeReachedAndConfirmed()
    {
        var house = new HouseGame();
        var stuck = new List<string>();
        int[] levels = [1, 4];
        int[] tasks = [0, 1];
        for (int combo = 0; combo < 1 << 7; combo++)
            foreach (int level in levels)
                foreach (int task in tasks)
                {
                    // Bits 0 to 3 go to the store and 4 to 6 to static fields. Combo 5, for
                    // example, sets Start and Neww only.
                    bool Bit(int i) => (combo & (1 << i)) != 0;
                    var store = house.Store;
                    store.SetInt(PrefKeys.Level, level);
                    store.SetInt(PrefKeys.Task, task);
                    store.SetInt(PrefKeys.Start, Bit(0) ? 1 : 0);
                    store.SetInt(PrefKeys.Main, Bit(1) ? 1 : 0);
                    store.SetInt(PrefKeys.Neww, Bit(2) ? 1 : 0);
                    store.SetInt(PrefKeys.Showw, Bit(3) ? 1 : 0);
                    // Written afresh each round, because the store outlives the load.
                    store.SetInt(PrefKeys.TaskFirst, 0);
                    UIManage.isNext = Bit(4);
                    UIManage.isTasker = Bit(5);
                    UIManage.InGamePlay = Bit(6);
                    house.Game.Load(SceneNames.GamePlay);
                    house.ReachTheMission();

                    // Failures are gathered so that one run names all the stuck mixes.
                    if (house.Shown(nameof(UIManage.TextOK)) is null)
                        stuck.Add($"combo {combo}, level {level}, task {task}");
                }
        Assert.Empty(stuck);
    }
}
