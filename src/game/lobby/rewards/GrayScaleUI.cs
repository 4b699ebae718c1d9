namespace HarrowDeck.Lobby.Rewards;

/// <summary>Greys out a group of images and dims its texts, for something that is locked or not ready.</summary>
public sealed class GrayScaleUI : Component
{
    public List<Image> spriteImages = [];
    public List<Label> texts = [];

    /// <summary>Every image on or below these is greyed as well.</summary>
    public List<SceneObject> objects = [];
    public Color originTextColor = Color.White;
    public Color dimmedTextColor = new(0.5f, 0.5f, 0.5f);
    public bool isGray;

    public void SetOn() => Set(gray: true);

    public void SetOff() => Set(gray: false);

    private void Set(bool gray)
    {
        isGray = gray;
        foreach (var image in spriteImages.Concat(objects.SelectMany(static root => root.GetAllBelow<Image>(includeInactive: true))))
        {
            image.Grey = gray;
        }

        texts.ForEach(text => text.Color = gray ? dimmedTextColor : originTextColor);
    }
}
