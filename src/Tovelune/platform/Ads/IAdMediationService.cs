namespace Tovelune.Platform.Ads;

/// <summary>The ad mediation service: it hands out a builder, and the built manager starts the service.</summary>
public interface IAdMediationService
{
    IAdsManagerBuilder BuildManager();
}
