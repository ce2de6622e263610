namespace Household.Game;

/// <summary>The examiner's briefing of a driving test; its end hands over to the car's controls.</summary>
public sealed class LiscenseDialoguee : Dialogue
{
    public void hideee() => Hide();
}
