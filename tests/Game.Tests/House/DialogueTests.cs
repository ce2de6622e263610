/*
 * Plays the game's dialogues as a player would, press by press, and checks what each one shows and
 * where it leads. A dialogue types out a sentence, shows its continue button when the sentence is
 * complete, and moves on at the press; the press after the last sentence closes it and hands over
 * to the next step. Some dialogues also leave a mark in the store, which decides what a later
 * start shows. HouseGame drives frames and seconds, while Continue and FirstTaskStory hold the
 * shared steps.
 */
using Household.Engine;

namespace Household.Game.Tests;

public sealed class DialogueTests
{
    static T DialogueOn<T>(HouseGame house, string panel) where T : Dialogue => house.Game.Component<T>(panel);

    /// <summary>Waits for the continue button, as a player would, then presses it.</summary>
    static void Continue(HouseGame house, Dialogue dialogue)
    {
        // Gives up after 1200 frames, so a button that never comes cannot hang the run.
        for (int frame = 0; frame < 60 * 20 && !dialogue.continueButton.ActiveSelf; frame++) house.Frames(1);
        house.Press(nameof(Dialogue.NextSentence));
    }

    /// <summary>
    /// Starts with task 1 and the start flag set, which brings up the start-up story, and waits
    /// just over a second for it to open.
    /// </summary>
    static HouseGame FirstTaskStory()
    {
        var house = new HouseGame(s =>
        {
            s.SetInt(PrefKeys.Level, 6);
            s.SetInt(PrefKeys.Start, 1);
            s.SetInt(PrefKeys.Task, 1);
        });
        house.Seconds(1.1f);
        return house;
    }

    [Fact]
    public void AOneSentenceBriefingHandsOverToTheCarAtTheFirstPress()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 8));
        var briefing = DialogueOn<LiscenseDialoguee>(house, "LisceneDialogue");
        briefing.sentences = ["Off you go!"];
        // The text on show is replaced together with the sentences, so that the two agree and the
        // dialogue counts as fully typed.
        briefing.text.Text = "Off you go!";
        house.StartLevel();
        Assert.False(house.Ui.carCanvasLevel8.ActiveSelf);

        Continue(house, briefing);

        Assert.False(house.Active("LisceneDialogue"));
        Assert.True(house.Ui.carCanvasLevel8.ActiveSelf);
        Assert.Equal("", briefing.text.Text);
    }

    [Fact]
    public void TypingWaitsWhilePlayIsStoppedAndGoesOnWhenTimeRunsAgain()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 2));
        house.StartLevel();
        var talk = DialogueOn<HusbandWifeDialgue>(house, "WifeHusbandDialogue");
        Continue(house, talk);
        // Three frames are meant to leave the second sentence begun but unfinished when time
        // stops.
        house.Frames(3);
        GameClock.TimeScale = 0f;
        string stopped = talk.text.Text;

        house.Frames(120);

        Assert.Equal(stopped, talk.text.Text);
        // The text must be a true beginning of the sentence: the next check rules out that typing
        // had already finished.
        Assert.StartsWith(stopped, talk.sentences[1]);
        Assert.NotEqual(talk.sentences[1], stopped);
        Assert.False(talk.continueButton.ActiveSelf);

        GameClock.TimeScale = 1f;
        // Allows time for the whole sentence at its typing speed, with 0.2 seconds to spare,
        // though part of it is already there.
        house.Seconds(talk.sentences[1].Length * talk.typingSpeed + 0.2f);

        Assert.Equal(talk.sentences[1], talk.text.Text);
        Assert.True(talk.continueButton.ActiveSelf);
    }

    [Fact]
    public void TheLicenceTalkShowsEachSpeakerAndLeavesTheMotherAtTheLicenceDesk()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 2));
        house.StartLevel();
        var talk = DialogueOn<HusbandWifeDialgue>(house, "WifeHusbandDialogue");
        Assert.True(house.Active("WifeHusbandDialogue Dad"));

        // Sentence 0 is on show from the start, so the first press leads to sentence 1.
        for (int sentence = 1; sentence < talk.sentences.Length; sentence++)
        {
            Continue(house, talk);
            var speaker = Dialogues.HusbandWife[sentence].Speaker;
            Assert.True(house.Active("WifeHusbandDialogue " + Dialogues.Name(speaker)));
            // Exactly one portrait may be lit. Distinct keeps one that is listed for several
            // sentences from being counted more than once.
            Assert.Single(talk.FamilyList.Distinct(), portrait => portrait.ActiveSelf);
        }
        // This press goes past the last sentence, which closes the talk and moves the mother.
        Continue(house, talk);

        Assert.False(house.Active("WifeHusbandDialogue"));
        var desk = house.Gm.MinigamePose[0].Transform;
        Assert.Equal(desk.Position, house.Gm.momPlayer.Transform.Position);
        Assert.Equal(desk.Rotation, house.Gm.momPlayer.Transform.Rotation);
    }

    [Fact]
    public void TheStartUpStoryPilesUpItsPicturesAndStartsOverAfterTheLast()
    {
        var house = FirstTaskStory();
        var story = DialogueOn<StartUpDialogue>(house, "startUpdialogue");
        Assert.Equal(3, story.img.Length);
        // Five sentences over three pictures force the picture number to wrap: 1, 2, 0, 1. The
        // portrait list is stretched to five as well, to match the sentences.
        story.sentences = ["One.", "Two.", "Three.", "Four.", "Five."];
        story.text.Text = "One.";
        story.FamilyList = [.. Enumerable.Repeat(story.FamilyList[0], 5)];

        Continue(house, story);
        Assert.Equal(1, story.imageNumber);
        Assert.True(story.img[1].ActiveSelf);
        Continue(house, story);
        Assert.Equal(2, story.imageNumber);
        Assert.True(story.img[2].ActiveSelf);
        // Earlier pictures stay on beneath the later ones.
        Assert.True(story.img[0].ActiveSelf);

        // Hidden by hand to see what the wrap does. Going back to 0 changes the number but does
        // not show picture 0 again, whereas the step to 1 below does show its picture.
        story.img[0].SetActive(false);
        Continue(house, story);
        Assert.Equal(0, story.imageNumber);
        Assert.False(story.img[0].ActiveSelf);

        story.img[1].SetActive(false);
        Continue(house, story);
        Assert.Equal(1, story.imageNumber);
        Assert.True(story.img[1].ActiveSelf);
    }

    [Fact]
    public void TheStartUpStoryLeadsThroughTheFamilyMeetingToTheMainMenuAndTheMission()
    {
        var house = FirstTaskStory();
        Assert.True(house.Active("startUpdialogue"));
        Assert.Null(house.Shown(nameof(UIManage.TextOK)));
        // Unlike the mission card, the story runs with time going.
        Assert.Equal(1f, GameClock.TimeScale);

        var story = DialogueOn<StartUpDialogue>(house, "startUpdialogue");
        // One press for each sentence, the last of which closes the story.
        for (int sentence = 0; sentence < story.sentences.Length; sentence++) Continue(house, story);

        Assert.False(house.Active("startUpdialogue"));
        Assert.True(house.Active("livingPanel"));
        Assert.True(house.Gm.Livingcamera.ActiveSelf);
        // The family meeting has its own camera, and the usual one must be off while it is in use.
        Assert.False(house.Gm.camera.ActiveSelf);
        Assert.Equal(1, house.Store.GetInt(PrefKeys.StartUp));
        Assert.Equal(1, story.check);

        var meeting = DialogueOn<LivingDialogue>(house, "livingPanel");
        Assert.Same(meeting, LivingDialogue.instance);
        for (int sentence = 0; sentence < meeting.sentences.Length; sentence++) Continue(house, meeting);

        Assert.False(house.Active("livingPanel"));
        Assert.False(house.Ui.entrance.ActiveSelf);
        Assert.True(house.Active("mainMenuPanel"));
        // The home screen's Play leads on to the mission.
        house.Press(nameof(UIManage.LevelPanel));
        Assert.NotNull(house.Shown(nameof(UIManage.TextOK)));
    }

    [Fact]
    public void SkippingTheFamilyMeetingClosesItAndMarksItSeen()
    {
        var house = FirstTaskStory();
        var story = DialogueOn<StartUpDialogue>(house, "startUpdialogue");
        for (int sentence = 0; sentence < story.sentences.Length; sentence++) Continue(house, story);

        // Pressed at the first sentence, so the meeting ends without being read, yet must count as
        // seen and leave the way to the mission open.
        house.Press(nameof(LivingDialogue.hideee));

        Assert.False(house.Active("livingPanel"));
        Assert.Equal(1, LivingDialogue.instance!.check);
        house.Press(nameof(UIManage.LevelPanel));
        Assert.NotNull(house.Shown(nameof(UIManage.TextOK)));
    }

    [Fact]
    public void TheDecoratingTutorialIsToldBesideTheStoppedMissionUntilItHasBeenHeard()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 1));
        Assert.True(house.Active("taskPanel"));
        Assert.True(house.Active("TaskTutorial"));
        var tutorial = TaskTutorial.instance!;
        Assert.Equal(0, tutorial.check);
        // Time is stopped here, yet the presses below still get through, so this tutorial must
        // type without game time, unlike the licence talk.
        Assert.Equal(0f, GameClock.TimeScale);

        for (int sentence = 0; sentence < tutorial.sentences.Length; sentence++) Continue(house, tutorial);

        Assert.False(house.Active("TaskTutorial"));
        Assert.Equal(1, house.Store.GetInt(PrefKeys.Living));
        Assert.Equal(1, tutorial.check);

        // A second game over the same store stands for a later start. Clearing TaskFirst brings
        // the task panel back, so the tutorial's absence comes from its having been heard.
        var again = new HouseGame(over: house.Store, store: s => s.SetInt(PrefKeys.TaskFirst, 0));
        Assert.True(again.Active("taskPanel"));
        Assert.False(again.Active("TaskTutorial"));
        Assert.Equal(1, TaskTutorial.instance!.check);
    }

    [Fact]
    public void TheMissionCardTypesItsErrandWhileTheClockWaitsForTheConfirm()
    {
        var house = new HouseGame(s => s.SetInt(PrefKeys.Level, 5));
        var mission = house.Game.Component<UIText>("MissionText");
        string errand = MissionTexts.Levels[5];

        house.Seconds(2f);

        Assert.Equal(0f, GameClock.TimeScale);
        // Two seconds give only part of the errand, typed although the time scale is 0.
        Assert.InRange(mission.Text.Length, 10, 20);
        Assert.StartsWith(mission.Text, errand);

        // 0.15 seconds a letter for the full length is ample for the letters still to come.
        house.Seconds(errand.Length * 0.15f);
        Assert.Equal(errand, mission.Text);
    }
}
