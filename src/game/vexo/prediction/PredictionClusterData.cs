/*
 * Places advert and purchase totals in the cluster with the nearest centre, then looks the two ids
 * up in a table to get one conversion value. Ids are offset by their First constants: advert ids
 * start at 1, purchase ids at 0.
 */
namespace Moltra.Sdk;

/// <summary>The revenue clusters, by their centres in US dollars, and the conversion value of each pair.</summary>
public static class PredictionClusterData
{
    public const int FirstAdsClusterId = 1;
    public const int FirstIapClusterId = 0;
    const int FallbackConversionValue = 1;

    static readonly double[] AdsClusterData =
        [0.0204, 0.0913, 0.1748, 0.2696, 0.3755, 0.4934, 0.6277, 0.7825, 0.9625, 1.1778, 1.4445, 1.7804];
    static readonly double[] IapClusterData = [0, 5.9891, 6.6263, 7.5129];

    // A row for each purchase cluster, a column for each advert cluster.
    static readonly int[][] ClusterMapData =
    [
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12],
        [13, 14, 15, 16, 17, 18, 19, 22, 25, 28, 31, 36],
        [20, 21, 23, 24, 26, 27, 29, 30, 33, 38, 41, 44],
        [32, 34, 35, 37, 39, 40, 42, 43, 45, 46, 47, 48],
    ];

    public static int GetAdsClusterId(double revenueUsd) => FirstAdsClusterId + Nearest(AdsClusterData, revenueUsd);

    public static int GetIapClusterId(double revenueUsd) => FirstIapClusterId + Nearest(IapClusterData, revenueUsd);

    /// <summary>
    /// Advert cluster 3 with purchase cluster 1 reads row 1, column 2, which is 15. An id outside
    /// the table gives the fallback, not an exception.
    /// </summary>
    public static int GetConversionValue(int adsClusterId, int iapClusterId)
    {
        var column = adsClusterId - FirstAdsClusterId;
        var row = ClusterMapData.ElementAtOrDefault(iapClusterId - FirstIapClusterId);
        return row is not null && column >= 0 && column < row.Length ? row[column] : FallbackConversionValue;
    }

    /// <summary>
    /// For 3.5 among the purchase centres the distances are 3.5 to 0 and 2.4891 to 5.9891, so index
    /// 1 wins.
    /// </summary>
    static int Nearest(double[] centres, double revenue) => centres.Index().MinBy(centre => Math.Abs(revenue - centre.Item)).Index;
}
