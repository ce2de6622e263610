using Household.Engine;

namespace Household.Game;

/// <summary>The family's talk in the living room; its end opens the house's main menu and the mission.</summary>
public sealed class LivingDialogue : Dialogue
{
    public static LivingDialogue? instance;

    static LivingDialogue() => AppLifetime.Register(() => instance = null);

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    public void hideee() => Hide();
}
