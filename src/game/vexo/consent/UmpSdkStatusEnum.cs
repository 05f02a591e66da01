namespace Moltra.Sdk;

/// <summary>How far the consent platform has come. The names are sent in analytics events.</summary>
public enum UmpSdkStatusEnum
{
    UmpSdkDisabled,
    InitStartedWaitingResponse,
    InitializationFailed,
    InitializationSuccessFormLoading,
    InitializationSuccessButFormUnavailable,
    FormLoadFailed,
    FormLoaded,
    ShowFormFailed,
    Obtained,
}
