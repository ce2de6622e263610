using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// A family dialogue: a panel with a text label, a portrait of the speaker and a continue button
/// bound to <see cref="NextSentence"/>. A sentence types out one character at a time on game time,
/// so it waits while play is stopped; the button comes up once the sentence stands complete.
/// After the last sentence the dialogue hands back to play. The members differ only in what they
/// do as a sentence starts and at the end, and those differences are one row each of
/// <see cref="DialogueRoles"/>. Sentence 0 is never typed: the label shows it from the start.
/// </summary>
public abstract class Dialogue : Component
{
    public string[] sentences = [];
    public UIText text = null!;
    /// <summary>Seconds of game time after each typed character.</summary>
    public const float DefaultTypingSpeed = 0.03f;

    public float typingSpeed = DefaultTypingSpeed;
    public SceneObject continueButton = null!;
    /// <summary>The speaker of each sentence, by sentence index; one object may speak several.</summary>
    public List<SceneObject> FamilyList = new();
    /// <summary>1 once the dialogue is marked as seen.</summary>
    public int check;

    /// <summary>The dialogue's own panel, and the car controls a driving level's dialogue hands over to.</summary>
    public SceneObject? panel, carCanvas;
    /// <summary>The living-room story's panel and its welcome, opened and closed by the start-up story.</summary>
    public SceneObject? livingPanel, entrance;

    int index;
    DialogueRole role = null!;

    protected override void Awake() => role = DialogueRoles.Of(GetType());

    protected override void Update()
    {
        if (text.Text == sentences[index]) continueButton.SetActive(true);
    }

    /// <summary>Types the current sentence, as it reads when typing begins.</summary>
    public IEnumerator Type()
    {
        string sentence = sentences[index];
        var pause = Wait.Seconds(typingSpeed);
        for (int shown = 1; shown <= sentence.Length; shown++)
        {
            text.Text = sentence[..shown];
            yield return pause;
        }
    }

    /// <summary>The continue button: the next sentence, or the hand-back after the last.</summary>
    public void NextSentence()
    {
        continueButton.SetActive(false);
        if (index < sentences.Length - 1)
        {
            index++;
            text.Text = "";
            StartCoroutine(Type());
            if (role.Sentence == SentenceAction.NextImageAndSpeaker) NextImage();
            if (role.Sentence != SentenceAction.None) SetNewWeapon(index);
            return;
        }
        Perform(role.End);
        text.Text = "";
    }

    /// <summary>A skip button: the hand-back at once, as after the last sentence, so play goes on.</summary>
    public void SkipToEnd()
    {
        StopAllCoroutines();
        index = sentences.Length - 1;
        NextSentence();
    }

    /// <summary>Shows the speaker of sentence <paramref name="index"/> alone.</summary>
    public void SetNewWeapon(int index)
    {
        DisableAllWeapons();
        FamilyList[index].SetActive(true);
    }

    public void DisableAllWeapons()
    {
        foreach (var member in FamilyList) member.SetActive(false);
    }

    /// <summary>The member's hide or mark-as-seen action.</summary>
    protected void Hide() => Perform(role.Hide);

    /// <summary>The picture step of the start-up story; only its member has pictures.</summary>
    protected virtual void NextImage() { }

    void Perform(HandBack[] steps)
    {
        foreach (var step in steps) Perform(step);
    }

    void Perform(HandBack step)
    {
        var gm = GameManager.instance!;
        switch (step)
        {
            case HandBack.HideConversation: UIManage.instance!.Conversation.SetActive(false); break;
            case HandBack.HideStartUpDialogue: gm.startUpdialogue.SetActive(false); break;
            case HandBack.HideCamera: gm.camera.SetActive(false); break;
            case HandBack.ShowLivingCamera: gm.Livingcamera.SetActive(true); break;
            case HandBack.ShowLivingPanel: livingPanel!.SetActive(true); break;
            case HandBack.HideLivingPanel: livingPanel!.SetActive(false); break;
            case HandBack.HideEntrance: entrance!.SetActive(false); break;
            case HandBack.ShowMainMenu: gm.mainMenuPanel.SetActive(true); break;
            case HandBack.ShowMissionText: UIManage.instance!.panelText.SetActive(true); break;
            case HandBack.TurnOnStartUp: startupManager.instance!.TurnOn(); break;
            case HandBack.HidePanel: panel!.SetActive(false); break;
            case HandBack.ShowCarCanvas: carCanvas!.SetActive(true); break;
            case HandBack.SaveStartUpSeen: Prefs.SetInt(PrefKeys.StartUp, 1); break;
            case HandBack.SaveLivingSeen: Prefs.SetInt(PrefKeys.Living, 1); break;
            case HandBack.MarkSeen: check = 1; break;
            case HandBack.Hideee: Hide(); break;
            case HandBack.MotherToMinigamePose: MoveMotherToPose(gm); break;
        }
    }

    static void MoveMotherToPose(GameManager gm)
    {
        var pose = gm.MinigamePose[0].Transform;
        var mother = gm.momPlayer.Transform;
        mother.Position = pose.Position;
        mother.Rotation = pose.Rotation;
    }
}
