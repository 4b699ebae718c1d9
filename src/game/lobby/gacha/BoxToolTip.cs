namespace HarrowDeck.Lobby.Gacha;

/// <summary>Shows what a reward box holds, above the box.</summary>
public sealed class BoxToolTip : Component
{
    public required RewardItem[] rewardItems;
    public required SceneObject rewardHolder;
    public float boxToolTipYPos = 150;

    public void SetToolTip(List<RewardItemInfo> items, SceneObject? worldPos)
    {
        for (var i = 0; i < rewardItems.Length; i++)
        {
            rewardItems[i].Object.Active = i < items.Count;
            if (i < items.Count)
            {
                rewardItems[i].SetItem(items[i]);
            }
        }

        if (worldPos != null)
        {
            // A box near the side of the screen would push its list off it.
            Layout.Refresh(rewardHolder);
            var (box, reach) = (Canvas.ScreenPoint(worldPos), (rewardHolder.Rect.Size.X / 2) + Theme.Tight);
            rewardHolder.Position = new Vector2(Math.Clamp(box.X, reach, Screen.Width - reach), box.Y + boxToolTipYPos);
        }
    }

    public void ClickCloseToolTip() => Object.Active = false;
}
