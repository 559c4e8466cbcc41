namespace Providers;

/// <summary>The attribution service, which hears what each advertisement impression earned.</summary>
public interface IAttributionService
{
    void TrackAdRevenue(AdRevenue revenue);
}
