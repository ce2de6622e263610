/*
 * Checks that the confirm buttons of a level's panels close the right panel and let play go on.
 * Where a panel would normally come up during play, the test switches it on itself and stops the
 * clock; the opening dialogues are left to StartLevel, which confirms the mission.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class PanelTests
{
    [Fact]
    public void ConfirmingAPausedHintHidesThatHintAndPlayGoesOn()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 16));
        house.StartLevel();
        var ui = house.Ui;
        ui.InterPanel.SetActive(true);
        ui.InterText[6].SetActive(true);
        // Panelhide finds the hint by this stored number, so it must equal the index of the text
        // switched on above.
        house.Store.SetInt(PrefKeys.Inter, 6);
        GameClock.TimeScale = 0f;
        house.Frames(1);

        house.Press(nameof(UIManage.Panelhide));

        Assert.False(ui.InterPanel.ActiveSelf);
        Assert.False(ui.InterText[6].ActiveSelf);
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Theory]
    [InlineData(nameof(UIManage.ok12), "panel")]
    [InlineData(nameof(UIManage.ok13), "panel1")]
    [InlineData(nameof(UIManage.ok14), "panel3")]
    public void ATutorialPanelsConfirmResumesPlay(string confirm, string panel)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 24));
        house.StartLevel();
        house.Game.Object(panel).SetActive(true);
        // Stopped by hand because the panel is shown directly. Without this the clock would
        // already be at 1 and the last check would prove nothing about the button.
        GameClock.TimeScale = 0f;
        house.Frames(1);

        house.Press(confirm);

        Assert.False(house.Active(panel));
        Assert.Equal(1f, GameClock.TimeScale);
    }

    [Fact]
    public void TheDrivingTestBriefingHandsOverToTheCarControls()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 13));
        house.StartLevel();
        Assert.True(house.Active("LisceneDialogueLevel9"));

        house.Press(nameof(UIManage.DialogueLisceneHide));

        Assert.False(house.Active("LisceneDialogueLevel9"));
        Assert.True(house.Ui.carCnvasLevel10.ActiveSelf);
    }

    [Theory]
    [InlineData(2, "WifeHusbandDialogue")]
    [InlineData(8, "LisceneDialogue")]
    public void ALevelsOpeningDialogueComesWithTheConfirmedMission(int level, string dialogue)
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, level));
        // Checked before the start as well, so that a dialogue already open in the scene cannot
        // pass for one opened by the confirmation.
        Assert.False(house.Active(dialogue));
        house.StartLevel();
        Assert.True(house.Active(dialogue));
    }
}
