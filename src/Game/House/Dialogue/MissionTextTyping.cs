using System.Collections;
using Household.Engine;

namespace Household.Game;

/// <summary>
/// Types the current level's mission onto the mission card, a character at a time with a tick.
/// The card stands in front of a stopped clock (play waits for its confirm), so the pauses count
/// real time; on game time the card would show one letter until the level began.
/// The card is often put away as the scene opens (beside the main menu, behind the first task's
/// story) and shown later, which ends a sequence under way: each showing types what is not yet whole.
/// </summary>
public sealed class MissionTextTyping : Component
{
    const float PerCharacter = 0.125f;

    public UIText txt = null!;
    /// <summary>One mission text per level number.</summary>
    public string[] story = [];
    public AudioClip? typeSound;
    public AudioSource Typesoundsource = null!;

    protected override void Awake()
    {
        txt = GetComponent<UIText>()!;
        txt.Text = "";
    }

    protected override void OnEnable()
    {
        StopAllCoroutines();
        StartCoroutine(PlayText());
    }

    IEnumerator PlayText()
    {
        int level = Prefs.GetInt(PrefKeys.Level);
        // A level the table does not hold has no mission to type.
        if (level < 0 || level >= story.Length) yield break;
        string mission = story[level];
        if (txt.Text == mission) yield break;
        var pause = Wait.RealSeconds(PerCharacter);
        for (int shown = 1; shown <= mission.Length; shown++)
        {
            txt.Text = mission[..shown];
            if (typeSound is not null) Typesoundsource.Clip = typeSound;
            Typesoundsource.Play();
            yield return null;
            yield return pause;
        }
    }
}
