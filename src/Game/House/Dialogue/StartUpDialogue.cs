using Household.Engine;

namespace Household.Game;

/// <summary>
/// The story told once the first decoration task is done, seen through the story camera with
/// pictures that pile up sentence by sentence; it ends in the living room.
/// </summary>
public sealed class StartUpDialogue : Dialogue
{
    public SceneObject[] img = [];
    public int imageNumber;

    public void hideee() => Hide();

    /// <summary>The next picture; after the last the count starts over without showing one.</summary>
    protected override void NextImage()
    {
        if (imageNumber == img.Length - 1)
        {
            imageNumber = 0;
            return;
        }
        imageNumber++;
        img[imageNumber].SetActive(true);
    }
}
