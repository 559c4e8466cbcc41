/*
 * Reports earned money along two paths. Purchases pass through the instance's LogEvent, which
 * drops them until isReady is set and logs a failed send. Advertisement revenue goes from static
 * methods straight to the providers, past that flag and that guard. Analytics and attribution have
 * separate methods that do not call each other, so a caller wanting both calls both. With no
 * provider installed the send is skipped, but the log line is still written.
 */
using System.Globalization;
using AD;
using IAP;
using Providers;

public partial class FirebaseAnalysticController
{
    /// <summary>
    /// The price widens from float to double, so 4.99f is sent as about 4.98999977.
    /// </summary>
    public void LogIAP(Product product, float price) => LogEvent("item_purchase",
        new AnalyticsParameter("product_id", product.Definition.Id),
        new AnalyticsParameter("transaction_id", product.TransactionId ?? ""),
        new AnalyticsParameter("revenue", (double)price));

    /// <summary>Reports a processed purchase with its catalog price; a product the catalog does not price fails.</summary>
    public void OnPurchased(Product product) => LogIAP(product, IAP.Controller.Instance.productPrices[product.Definition.Id]);

    /// <summary>"ad_impression" of the mediation network; sent whether or not analytics is ready.</summary>
    public static void SendRevenueToFireBase(ImpressionData impression)
    {
        // Revenue must be set: a null throws here, before anything is sent, and the exception
        // reaches the caller.
        var revenue = impression.Revenue!.Value;
        Analytics?.LogEvent("ad_impression",
        [
            new AnalyticsParameter("ad_platform", "ironSource"),
            new AnalyticsParameter("ad_source", impression.AdNetwork ?? ""),
            new AnalyticsParameter("ad_unit_name", impression.AdUnit ?? ""),
            new AnalyticsParameter("ad_format", impression.InstanceName ?? ""),
            new AnalyticsParameter("currency", "USD"),
            new AnalyticsParameter("value", revenue),
        ]);
        GameUtility.Log(string.Format(CultureInfo.InvariantCulture, "EVENT IronSource ad_impression {0}", revenue));
    }

    /// <summary>"ad_impression" of an open-app advertisement's paid event.</summary>
    public static void SendRevenueToFirebase(AdValue value)
    {
        // Micros are millionths, so 2500 is sent as 0.0025; the double divisor keeps the fraction.
        Analytics?.LogEvent("ad_impression",
        [
            new AnalyticsParameter("ad_platform", "ADMOD"),
            new AnalyticsParameter("ad_source", "admod"),
            new AnalyticsParameter("value", value.ValueMicros / 1000000.0),
            new AnalyticsParameter("currency", "USD"),
        ]);
        GameUtility.Log(string.Format(CultureInfo.InvariantCulture, "EVENT  admob open ad ad_impression {0}", value.ValueMicros));
    }

    public static void SendRevenueToAdjust(ImpressionData impression)
    {
        // As for analytics, a null revenue throws before the send.
        var revenue = impression.Revenue!.Value;
        ServiceProviders.Attribution?.TrackAdRevenue(new AdRevenue("ironsource_sdk", revenue, "USD",
            impression.AdNetwork, impression.AdUnit, impression.Placement));
        GameUtility.Log(string.Format(CultureInfo.InvariantCulture, "EVENT IronSource Adjust {0}", revenue));
    }

    public static void SendRevenueToAdjust(AdValue value)
    {
        // Same scaling in single precision, which keeps about seven significant digits.
        var amount = value.ValueMicros / 1000000f;
        GameUtility.LogError("=> Adjust Value : " + value.ValueMicros.ToString(CultureInfo.InvariantCulture));
        GameUtility.LogError("=> Adjust 1000000 : " + amount.ToString(CultureInfo.InvariantCulture));
        // The currency comes from the paid event itself here.
        ServiceProviders.Attribution?.TrackAdRevenue(new AdRevenue("admob_sdk", amount, value.CurrencyCode));
        GameUtility.Log(string.Format(CultureInfo.InvariantCulture, "EVENT admob open ad Adjust {0}", value.ValueMicros));
    }
}
