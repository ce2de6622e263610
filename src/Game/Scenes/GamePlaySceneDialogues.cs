using System.Numerics;
using Household.Engine;
using static Household.Game.InterfaceKit;
using static Household.Game.InterfacePalette;

namespace Household.Game;

public static partial class GamePlayScene
{
    /// <summary>Where a dialogue's portrait, its text and its continue button sit in its card, from the card's top left.</summary>
    readonly record struct TalkLayout(Vector2 PortraitAt, float PortraitSize, Vector2 TextAt, Vector2 TextSize, float FontSize,
        Vector2 ButtonAt, float ButtonSize);

    static readonly TalkLayout StoryTalk = new(new(40f, 100f), 170f, new(240f, 96f), new(440f, 250f), 30f, new(600f, 356f), 80f);
    static readonly TalkLayout LevelTalk = new(new(24f, 12f), 116f, new(168f, 16f), new(590f, 140f), 26f, new(776f, 92f), 66f);
    static readonly TalkLayout BubbleTalk = new(new(24f, 14f), 48f, new(104f, 10f), new(186f, 88f), 18f, new(246f, 96f), 42f);

    /// <summary>
    /// The family's dialogues: the start-up story and the living-room meeting before a level, the
    /// talks that open levels 2, 8 and 13, the conversation beside the hints, and the decorating
    /// tutorial beside the task panel. The licence desk of level 2 is where its talk leaves the mother.
    /// </summary>
    static void BuildDialogues(Scene scene, GameManager gm, UIManage ui)
    {
        var canvas = InterfaceLayers.Canvas(scene, "DialogueCanvas", InterfaceLayer.Dialogue);

        var living = StoryScreen(canvas, "livingPanel", "Family meeting", Blue);
        var meeting = Talk<LivingDialogue>(living.Screen, living.Card, Dialogues.Living, StoryTalk, speakers: true);
        meeting.panel = living.Screen;
        meeting.livingPanel = living.Screen;
        meeting.entrance = Entrance(living.Card);
        // Skipping marks the meeting seen and hands back as its last sentence would: a skip never strands the player.
        Action(living.Card, nameof(LivingDialogue.hideee), "Skip", null, SoftInk, TopRight, new Vector2(-20f, 20f), new Vector2(110f, 48f),
            meeting, nameof(LivingDialogue.hideee), 22f).AddListener(meeting, nameof(Dialogue.SkipToEnd));
        ui.livingPanel = living.Screen;
        ui.entrance = meeting.entrance;

        var startUp = StoryScreen(canvas, "startUpdialogue", "Our new home", Pink);
        var story = Talk<StartUpDialogue>(startUp.Screen, startUp.Card, Dialogues.StartUp, StoryTalk, speakers: true);
        story.img = Pictures(startUp.Card);
        story.livingPanel = living.Screen;
        // Moving on through the story marks it as seen.
        story.continueButton.GetComponent<Button>()!.AddListener(story, nameof(StartUpDialogue.hideee));
        gm.startUpdialogue = startUp.Screen;

        ui.Conversation = LevelCard(canvas, "Conversation", new Vector2(0f, -196f));
        Talk<DialogText>(ui.Conversation, ui.Conversation, Dialogues.Conversation, LevelTalk, speakers: false);

        ui.WifeHusbandDialogue = LevelCard(canvas, "WifeHusbandDialogue", new Vector2(0f, -24f));
        Talk<HusbandWifeDialgue>(ui.WifeHusbandDialogue, ui.WifeHusbandDialogue, Dialogues.HusbandWife, LevelTalk, speakers: true)
            .panel = ui.WifeHusbandDialogue;
        var desk = scene.Create("MinigamePose");
        desk.Transform.SetPositionAndRotation(Place.Driveway.Position, Shapes.Yaw(Place.Driveway.Yaw));
        gm.MinigamePose = [desk];

        ui.LisceneDialogue = Briefing(canvas, "LisceneDialogue", Dialogues.LicenceTest, ui.carCanvasLevel8);
        ui.LisceneDialogueLevel9 = Briefing(canvas, "LisceneDialogueLevel9", Dialogues.LicenceDay, ui.carCnvasLevel10);
        Action(ui.LisceneDialogueLevel9, nameof(UIManage.DialogueLisceneHide), "Skip", null, SoftInk, TopRight, new Vector2(-16f, 12f),
            new Vector2(96f, 40f), ui, nameof(UIManage.DialogueLisceneHide), 20f);

        // Just under the task panel, in the corner the run's cheer also uses: the tutorial comes first.
        var bubble = Card(ui.taskPanel, "TaskTutorial", new Vector2(1f, 1f), new Vector2(0f, 12f), new Vector2(300f, 144f), Color.Hex("#FFFDF5"));
        bubble.GetComponent<UIRect>()!.Pivot = new Vector2(1f, 0f);
        scene.Create("TipCorner").AddComponent<OneTipAtATime>().tips = [bubble, ui.paneeell];
        var tutorial = Talk<TaskTutorial>(bubble, bubble, Dialogues.TaskTutorial, BubbleTalk, speakers: true);
        tutorial.panel = bubble;
        // The task panel often stands beside the mission with the clock stopped: its sentences come whole.
        tutorial.typingSpeed = 0f;
        bubble.SetActive(Prefs.GetInt(PrefKeys.Living) == 0);
    }

    /// <summary>The mission card's errand, typed out under the level's title with a soft tick per letter.</summary>
    static void MissionTyping(SceneObject card)
    {
        // Tall enough for the longest errand's lines, so the last of them stays clear of the time row under it.
        var label = Words(card, "MissionText", "", Top, new Vector2(0f, 132f), new Vector2(530f, 150f), 26f, SoftInk);
        var typing = label.SceneObject.AddComponent<MissionTextTyping>();
        typing.story = MissionTexts.Levels;
        typing.typeSound = TypeTick;
        typing.Typesoundsource = label.SceneObject.AddComponent<AudioSource>();
        typing.Typesoundsource.Volume = 0.25f;
    }

    static readonly AudioClip TypeTick = Synth.Tone("type-tick", 1320f, 0.025f, 0.2f, Synth.Wave.Square);

    /// <summary>A modal screen in front of the mission, with a titled card; the clock runs while it is up.</summary>
    static (SceneObject Screen, SceneObject Card) StoryScreen(SceneObject canvas, string name, string title, Color color)
    {
        var screen = Screen(canvas, name);
        screen.AddComponent<StoryClock>();
        var card = Card(screen, name + " Card", Center, new Vector2(0f, 20f), new Vector2(960f, 460f));
        Ribbon(card, title, color, 360f);
        return (screen, card);
    }

    /// <summary>A talk card along the bottom of the screen; the countdown waits while it is read.</summary>
    static SceneObject LevelCard(SceneObject canvas, string name, Vector2 position)
    {
        var card = Card(canvas, name, Bottom, position, new Vector2(870f, 172f), Color.Hex("#FFF4FA"));
        card.AddComponent<PlayCover>();
        card.SetActive(false);
        return card;
    }

    /// <summary>The talk at the start of a ride, each sentence with its speaker; its end hands over to the ride's controls.</summary>
    static SceneObject MiniGameTalk(SceneObject canvas, string name, Line[] lines, SceneObject rideControls)
    {
        var card = LevelCard(canvas, name, new Vector2(0f, -24f));
        var talk = Talk<MiniGameDialogue>(card, card, lines, LevelTalk, speakers: true);
        talk.panel = card;
        talk.carCanvas = rideControls;
        return card;
    }

    static SceneObject Briefing(SceneObject canvas, string name, Line[] lines, SceneObject carControls)
    {
        var card = LevelCard(canvas, name, new Vector2(0f, -24f));
        var briefing = Talk<LiscenseDialoguee>(card, card, lines, LevelTalk, speakers: false);
        briefing.panel = card;
        briefing.carCanvas = carControls;
        return card;
    }

    /// <summary>
    /// Puts a dialogue on <paramref name="host"/>: its first sentence already in the label, the
    /// speaker's portrait and the continue button, hidden until a sentence stands complete.
    /// </summary>
    static T Talk<T>(SceneObject host, SceneObject card, Line[] lines, TalkLayout layout, bool speakers) where T : Dialogue, new()
    {
        var dialogue = host.AddComponent<T>();
        dialogue.sentences = Array.ConvertAll(lines, line => line.Text);
        dialogue.text = Words(card, host.Name + " Text", lines[0].Text, TopLeft, layout.TextAt, layout.TextSize, layout.FontSize,
            Ink, TextAlign.Left);

        var portraits = new Dictionary<Speaker, SceneObject>();
        foreach (var line in speakers ? lines : lines[..1])
            if (!portraits.ContainsKey(line.Speaker))
                portraits[line.Speaker] = Portrait(card, host.Name + " " + Dialogues.Name(line.Speaker), line.Speaker,
                    layout.PortraitAt, layout.PortraitSize, active: portraits.Count == 0);
        if (speakers) dialogue.FamilyList = [.. Array.ConvertAll(lines, line => portraits[line.Speaker])];

        var next = Action(card, nameof(Dialogue.NextSentence), "", "arrow-right", Green, TopLeft, layout.ButtonAt,
            new Vector2(layout.ButtonSize, layout.ButtonSize), dialogue, nameof(Dialogue.NextSentence));
        next.IsMain = true;
        next.SceneObject.SetActive(false);
        dialogue.continueButton = next.SceneObject;
        return dialogue;
    }

    /// <summary>The living-room meeting's welcome banner on the lower edge of its card.</summary>
    static SceneObject Entrance(SceneObject card)
    {
        var banner = Ui.Panel(card, "entrance", Gold, Bottom, new Vector2(-200f, 18f), new Vector2(340f, 52f));
        var image = banner.GetComponent<UIImage>()!;
        image.CornerRadius = 26f;
        image.Outline = 3f;
        image.RaycastTarget = false;
        Words(banner, "entrance Text", "Welcome home, family!", Center, Vector2.Zero, new Vector2(320f, 44f), 26f, Ink).Bold = true;
        return banner;
    }

    /// <summary>The start-up story's snapshots, stacked down the right of its card; the first shows from the start.</summary>
    static SceneObject[] Pictures(SceneObject card)
    {
        var pictures = new SceneObject[Dialogues.StartUpPictures.Length];
        for (int i = 0; i < pictures.Length; i++)
        {
            var (caption, sprite) = Dialogues.StartUpPictures[i];
            var photo = Card(card, "img" + i, TopRight, new Vector2(-30f - i * 14f, 90f + i * 112f), new Vector2(200f, 104f), Color.White);
            photo.GetComponent<UIImage>()!.RaycastTarget = false;
            Ui.Image(photo, photo.Name + " Picture", new Vector2(0f, 0.5f), new Vector2(14f, 0f), new Vector2(64f, 64f), Pink, sprite);
            Words(photo, photo.Name + " Caption", caption, new Vector2(1f, 0.5f), new Vector2(-10f, 0f), new Vector2(110f, 80f), 22f, SoftInk);
            photo.SetActive(i == 0);
            pictures[i] = photo;
        }
        return pictures;
    }
}
