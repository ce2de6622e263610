namespace Household.Game;

/// <summary>What a dialogue does once it has started typing a sentence after the first.</summary>
public enum SentenceAction { None, Speaker, NextImageAndSpeaker }

/// <summary>One step of handing back to play, or of hiding a dialogue.</summary>
public enum HandBack
{
    HideConversation, HideStartUpDialogue, HideCamera, ShowLivingCamera, ShowLivingPanel, HideLivingPanel, HideEntrance,
    ShowMainMenu, ShowMissionText, TurnOnStartUp, HidePanel, ShowCarCanvas, SaveStartUpSeen, SaveLivingSeen, MarkSeen,
    Hideee, MotherToMinigamePose,
}

/// <summary>A dialogue member's row: its sentence action, its end action and its hide action.</summary>
public sealed record DialogueRole(Type Member, SentenceAction Sentence, HandBack[] End, HandBack[] Hide);

/// <summary>How each member of the dialogue family differs from the others, one row each.</summary>
public static class DialogueRoles
{
    public static readonly DialogueRole[] Rows =
    [
        new(typeof(DialogText), SentenceAction.None,
            End: [HandBack.HideConversation],
            Hide: []),
        new(typeof(StartUpDialogue), SentenceAction.NextImageAndSpeaker,
            End: [HandBack.HideStartUpDialogue, HandBack.HideCamera, HandBack.ShowLivingCamera, HandBack.ShowLivingPanel],
            Hide: [HandBack.SaveStartUpSeen, HandBack.MarkSeen]),
        new(typeof(LivingDialogue), SentenceAction.Speaker,
            End: [HandBack.ShowMainMenu, HandBack.ShowMissionText, HandBack.TurnOnStartUp, HandBack.HideCamera,
                  HandBack.ShowLivingCamera, HandBack.HideLivingPanel, HandBack.HideEntrance],
            Hide: [HandBack.HidePanel, HandBack.SaveStartUpSeen, HandBack.MarkSeen]),
        new(typeof(HusbandWifeDialgue), SentenceAction.Speaker,
            End: [HandBack.Hideee, HandBack.MotherToMinigamePose],
            Hide: [HandBack.HidePanel]),
        new(typeof(LiscenseDialoguee), SentenceAction.None,
            End: [HandBack.ShowCarCanvas, HandBack.Hideee],
            Hide: [HandBack.HidePanel]),
        new(typeof(MiniGameDialogue), SentenceAction.Speaker,
            End: [HandBack.Hideee, HandBack.ShowCarCanvas],
            Hide: [HandBack.HidePanel]),
        new(typeof(TaskTutorial), SentenceAction.Speaker,
            End: [HandBack.HidePanel, HandBack.SaveLivingSeen, HandBack.MarkSeen],
            Hide: []),
    ];

    public static DialogueRole Of(Type member) => Array.Find(Rows, row => row.Member == member)
        ?? throw new InvalidOperationException($"{member.Name} has no row among the dialogue roles.");
}
