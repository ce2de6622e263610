using Household.Engine;

namespace Household.Game;

/// <summary>A talk before a ride; its end closes the panel and hands over to the ride's controls.</summary>
public sealed class MiniGameDialogue : Dialogue
{
    public static MiniGameDialogue? instance;

    static MiniGameDialogue() => AppLifetime.Register(() => instance = null);

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }

    public void hideee() => Hide();
}
