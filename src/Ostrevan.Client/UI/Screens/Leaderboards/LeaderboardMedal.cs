namespace Ostrevan.Client.UI.Screens.Leaderboards;

/// <summary>The medals of the first three places, behind the place's number.</summary>
internal static class LeaderboardMedal
{
    public static void Show(Image medalImage, long position)
    {
        medalImage.SetActive(position < 4);
        medalImage.Sprite = position switch
        {
            1 => Sprite.Load("medals/gold"),
            2 => Sprite.Load("medals/silver"),
            _ => Sprite.Load("medals/bronze"),
        };
    }
}
