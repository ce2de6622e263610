using System.Numerics;
using Household.Engine;

namespace Household.Game;

/// <summary>Money that leaves the shift at a station floats up in front of it.</summary>
public static class FloatingMoney
{
    static readonly Vector3 InFront = new(0f, 0f, -0.8f);

    public static void Show(Template? template, Vector3 at, string text) =>
        ShowAt(template, at + InFront, text);

    public static void ShowAt(Template? template, Vector3 position, string text)
    {
        if (template is null) return;
        var floating = template.Instantiate(position, Quaternion.Identity);
        var label = floating.GetComponent<TextMeshController>();
        if (label is not null) label.myText = text;
    }
}
