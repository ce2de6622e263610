/*
 * Covers the talk at level 2's second point and the motorcycle ride it hands over to. Both tests
 * walk the same way there: onto Point, through its dialogue button, past a panel if one is shown,
 * then onto Point1, which opens the talk. Continue then steps through the sentences; closing the
 * last one brings up the ride's controls and her figure on the bike.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class RideTalkTests
{
    static void Continue(HouseGame house, Dialogue talk)
    {
        // The button appears only once the sentence is ready to be left, so this waits frame by
        // frame, for at most 1200 frames.
        for (int frame = 0; frame < 60 * 20 && !talk.continueButton.ActiveSelf; frame++) house.Frames(1);
        house.Press(nameof(Dialogue.NextSentence));
    }

    [Fact]
    public void The_talk_before_the_licence_ride_shows_each_speaker_and_hands_over_to_the_motorcycle()
    {
        var house = HouseGame.AtLevel(2);
        house.StartLevel();
        house.StepOnto("Point");
        house.Press(nameof(PickPointScript.DialogueLiscene));
        if (house.Shown(nameof(UIManage.Panelhide)) is not null) house.Press(nameof(UIManage.Panelhide));
        house.StepOnto("Point1");

        Assert.True(house.Active("LisceneDialoguePanel"));
        var talk = house.Game.Component<MiniGameDialogue>("LisceneDialoguePanel");
        Assert.Same(MiniGameDialogue.instance, talk);
        var lines = Dialogues.LicenceRide;
        for (int sentence = 0; sentence < lines.Length; sentence++)
        {
            // The first sentence is already up when the talk opens, so it needs no press.
            if (sentence > 0) Continue(house, talk);
            // Each speaker has an object of their own under the panel's name, and only the current
            // speaker's may be active.
            foreach (var speaker in lines.Select(line => line.Speaker).Distinct())
                Assert.Equal(speaker == lines[sentence].Speaker, house.Active("LisceneDialoguePanel " + Dialogues.Name(speaker)));
        }
        Assert.False(house.Ui.motorcycleCanvas!.ActiveSelf);

        // The loop stopped on the last sentence; this press ends the talk.
        Continue(house, talk);
        Assert.False(house.Active("LisceneDialoguePanel"));
        Assert.True(house.Ui.motorcycleCanvas!.ActiveSelf);
    }

    [Fact]
    public void The_motorcycle_carries_her_figure_only_while_she_rides_it()
    {
        var house = HouseGame.AtLevel(2);
        house.StartLevel();
        var rider = house.Ui.bikeLevel2.Transform.Find(VehicleModels.RiderName)!.SceneObject;
        Assert.False(rider.ActiveSelf);

        house.StepOnto("Point");
        house.Press(nameof(PickPointScript.DialogueLiscene));
        if (house.Shown(nameof(UIManage.Panelhide)) is not null) house.Press(nameof(UIManage.Panelhide));
        house.StepOnto("Point1");
        var talk = house.Game.Component<MiniGameDialogue>("LisceneDialoguePanel");
        // Here the closing press is inside the loop, which also stops early if the panel has gone.
        for (int sentence = 0; sentence < Dialogues.LicenceRide.Length && house.Active("LisceneDialoguePanel"); sentence++) Continue(house, talk);
        Assert.False(house.Active("LisceneDialoguePanel"));
        house.Frames(1);

        Assert.True(rider.ActiveSelf);
        Assert.False(house.Gm.momPlayer.ActiveSelf);
    }
}
