namespace Household.Game;

/// <summary>Husband and wife before the licence errand; its end puts the mother at the licence desk.</summary>
public sealed class HusbandWifeDialgue : Dialogue
{
    public void hideee() => Hide();
}
