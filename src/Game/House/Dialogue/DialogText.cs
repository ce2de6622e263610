using Household.Engine;

namespace Household.Game;

/// <summary>The conversation beside the hints; its end closes the conversation panel.</summary>
public sealed class DialogText : Dialogue
{
    public static DialogText? instance;

    static DialogText() => AppLifetime.Register(() => instance = null);

    protected override void Awake()
    {
        base.Awake();
        instance = this;
    }
}
