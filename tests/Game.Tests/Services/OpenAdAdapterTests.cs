/*
 * Follows an open-app advertisement from the controller to a scripted provider and back to
 * analytics. Loading has two steps: LoadOpenAd only sends the request, and the advertisement is
 * available once the test calls Deliver. The test then raises presentation and payment on the
 * delivered object and checks the events, revenues and error lines that result.
 */
using AD;

namespace Game.Tests.Services;

public class OpenAdAdapterTests
{
    [Fact]
    public void Showing_without_a_loaded_advertisement_is_an_error_and_sends_no_event()
    {
        using var host = new ServiceHost();
        host.StartAnalytics();
        var ads = host.StartAds();

        ads.ShowOpenAd();

        Assert.Contains(ServiceHost.Errors, e => e.EndsWith("App open ad is not ready yet."));
        Assert.DoesNotContain("open_ad", host.Analytics.Names);
    }

    [Fact]
    public void A_loaded_advertisement_is_shown_again_until_the_next_load_and_each_presentation_sends_one_event()
    {
        using var host = new ServiceHost();
        host.StartAnalytics();
        var ads = host.StartAds();
        ads.LoadOpenAd();
        // The request has gone out but nothing is delivered yet.
        Assert.False(ads.IsOpenAdAvailable());
        var ad = host.OpenAds.Deliver();

        Assert.True(ads.IsOpenAdAvailable());
        Assert.Equal(["local-open-app"], host.OpenAds.Units);
        ads.ShowOpenAd();
        ad.Present();
        ads.ShowOpenAd();
        ad.Present();
        // This presentation has no show of its own and sends no event, so two shows give two
        // events and not three.
        ad.Present();
        Assert.Equal(2, ad.Shows);
        Assert.Equal(["open_ad", "open_ad"], host.Analytics.Names);

        ads.LoadOpenAd();
        // The old advertisement is destroyed as soon as the next load is requested, so none is
        // available until the new one is delivered.
        Assert.True(ad.Destroyed);
        Assert.False(ads.IsOpenAdAvailable());
    }

    [Fact]
    public void A_paid_event_is_reported_in_units_of_currency_with_two_error_lines()
    {
        using var host = new ServiceHost();
        var ads = host.StartAds();
        ads.LoadOpenAd();
        var ad = host.OpenAds.Deliver();

        // The amount is in millionths of a unit: 2500 / 1,000,000 = 0.0025.
        ad.Pay(2500, "EUR");

        var impression = Assert.Single(host.Analytics.Events);
        Assert.Equal(["ad_platform=ADMOD", "ad_source=admod", "value=0.0025", "currency=USD"], impression.Parameters.Select(p => p.ToString()));
        var revenue = Assert.Single(host.Analytics.Revenues);
        Assert.Equal(("admob_sdk", "EUR", null), (revenue.Source, revenue.Currency, revenue.Network));
        Assert.Equal(0.0025, revenue.Revenue, 1e-9);
        // Each error line starts with a two-character prefix, which is cut off before comparing.
        Assert.Equal(["=> Adjust Value : 2500", "=> Adjust 1000000 : 0.0025"], ServiceHost.Errors.Select(e => e[2..]));
    }

    [Fact]
    public void Missing_ids_stop_only_the_open_app_adapter()
    {
        using var host = new ServiceHost();
        Providers.ServiceProviders.Mediation = host.Mediation;
        // Only the mediation settings are registered, so the open-app adapter is the one that
        // lacks its ids.
        Registry.Register(IronSourceAdController.SettingsAddress, MediationSettings.LoadDelivered());
        var ads = AD.Controller.Instance;

        ads.Init(true);

        // One adapter's failure must not turn advertising off as a whole.
        Assert.True(ads.isAd);
        Assert.Contains(host.Mediation.Calls, c => c.StartsWith("Init"));
        Assert.Contains(ServiceHost.Errors, e => e.Contains("AdmobController could not start"));
        Assert.False(ads.IsOpenAdAvailable());
    }
}
