using Bingo.Analytics;

namespace Tavorin.Journeys.Tests;

public static class AdSteps
{
    extension(Player player)
    {
        /// <summary>Plays a build whose stand-in ad networks act out this disappointment. Call it before start-up.</summary>
        public void PlaysHouseAds(HouseAdMode mode)
        {
            if (mode != HouseAdMode.Play)
                player.PlaysBuild(
                    $"ads-{mode}",
                    "AdConfig.json",
                    settings => settings["houseAdMode"] = $"{mode}"
                );
        }
    }
}
