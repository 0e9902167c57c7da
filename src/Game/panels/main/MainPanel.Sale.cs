namespace Korva.Game;

// The promoter's icon, which comes back after a countdown of play.
public sealed partial class MainPanel
{
    /// <summary>Hides the promoter's icon and shows it again after so many seconds of play once the tutorial is done.</summary>
    public void ResetSaleAdsTime(int count)
    {
        saleAdsCount = count;
        if (refreshSaleAdsTime is not null)
            ACoroutineManager.StopCoroutineTask(refreshSaleAdsTime);
        SaleIcon.Hide();
        refreshSaleAdsTime = ACoroutineManager.StartCoroutineTask(CountDownSale());
    }

    /// <summary>Runs on the persistent host, so it ends at its next step once the display has gone.</summary>
    private IEnumerator<Wait> CountDownSale()
    {
        while (true)
        {
            if (IsDestroyed)
                yield break;
            if (saleAdsCount <= 0)
            {
                SaleIcon.Show();
                yield break;
            }

            if (GamePlayerPrefs.GetInt(GameGamePlayerPrefsKey.UserGuideComplete, 0) != 0)
                saleAdsCount--;
            yield return Wait.Seconds(1);
        }
    }
}
