using System.Numerics;
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>A talk or a briefing stands in front of play: she waits while it is read, and walks on once it closes.</summary>
public sealed class CardsHoldTheMotherTests
{
    public enum Card { OpeningTalk, RideTalk, TestBriefing, FinalTestBriefing }
    public enum Steer { Keys, PadStick }

    // Card, level, the card's object, and whether she goes on on foot when it closes (the briefings seat her in the car).
    public static TheoryData<Card, Steer, int, string, bool> Cards()
    {
        var data = new TheoryData<Card, Steer, int, string, bool>();
        foreach (var steer in Enum.GetValues<Steer>())
        {
            data.Add(Card.OpeningTalk, steer, 2, "WifeHusbandDialogue", true);
            data.Add(Card.RideTalk, steer, 2, "LisceneDialoguePanel", false);
            data.Add(Card.TestBriefing, steer, 8, "LisceneDialogue", false);
            data.Add(Card.FinalTestBriefing, steer, 13, "LisceneDialogueLevel9", false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void She_stands_while_a_card_covers_play_and_walks_when_it_closes(Card card, Steer steer, int level, string cardName, bool walksOn)
    {
        var house = HouseGame.AtLevel(level);
        house.StartLevel();
        if (card == Card.RideTalk) ToTheRideTalk(house);
        Assert.True(house.Active(cardName), $"{card}: \"{cardName}\" is not up");

        Assert.Equal(0f, Walked(house, steer), 3);

        house.ReadTheOpeningTalk();
        Assert.False(house.Active(cardName));
        if (walksOn) Assert.True(Walked(house, steer) > 1f, $"{card}: she does not walk once the card has closed");
    }

    /// <summary>The opening talk read, the fee paid at the kiosk and its hint confirmed, and on to the motorcycle's examiner.</summary>
    static void ToTheRideTalk(HouseGame house)
    {
        house.ReadTheOpeningTalk();
        StepOnto(house, "Point");
        house.Press(nameof(PickPointScript.DialogueLiscene));
        house.Press(nameof(UIManage.Panelhide));
        StepOnto(house, "Point1");
    }

    static void StepOnto(HouseGame house, string tag)
    {
        house.Gm.momPlayer.Transform.Position = house.Gm.levels[house.Level].Transform.Find(tag)!.Position;
        house.Frames(3);
    }

    /// <summary>How far she goes for a second of the player pushing forward.</summary>
    static float Walked(HouseGame house, Steer steer)
    {
        var input = house.Game.Input;
        var mother = house.Gm.momPlayer.Transform;
        var from = mother.Position;
        if (steer == Steer.Keys) input.Hold(Key.W);
        else input.MoveAxes = new Vector2(0f, 1f);
        house.Seconds(1f);
        input.Release(Key.W);
        input.MoveAxes = Vector2.Zero;
        house.Frames(1);
        return Vector3.Distance(from, mother.Position);
    }
}
