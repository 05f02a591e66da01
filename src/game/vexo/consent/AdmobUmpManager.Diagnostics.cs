/*
 * Writes the stored consent keys to the log for debugging and changes nothing. Two lists sort the
 * keys by type, because numbers and texts are read by different calls; a new key must go into the
 * list that fits its stored type.
 */
namespace Moltra.Sdk;

public sealed partial class AdmobUmpManager
{
    static readonly string[] NumberKeys =
    [
        TcfKeys.GdprApplies, "IABTCF_CmpSdkID", "IABTCF_CmpSdkVersion", "IABTCF_PolicyVersion", "IABTCF_PurposeOneTreatment",
        "IABTCF_UseNonStandardStacks", "IABTCF_idfaFlowControl",
    ];

    static readonly string[] TextKeys =
    [
        TcfKeys.ConsentString, "IABTCF_PublisherConsent", "IABTCF_PublisherLegitimateInterests", TcfKeys.PurposeConsents,
        "IABTCF_PurposeLegitimateInterests", "IABTCF_SpecialFeaturesOptIns", "IABTCF_AddtlConsent", "IABTCF_PublisherCC",
        "IABTCF_UserConsentRecordId", "IABTCF_VendorConsents", "IABTCF_VendorLegitimateInterests",
    ];

    /// <summary>Logs the consent keys as the game's store holds them, then as the helper reads them.</summary>
    public void PrintFromGameSide()
    {
        // A missing number shows as -1, since 0 can be a real value, and a missing text as
        // NO_VALUE, which sets it apart from an empty one.
        var numbers = NumberKeys.Select(key => $"{key}:{SettingsStore.GetInt(key, -1)}\n");
        var texts = TextKeys.Select(key => $"{key}:{SettingsStore.GetString(key, "NO_VALUE")}\n");
        VexoPrinter.Info($"{Tag}Stored consent keys\n{string.Concat(numbers.Concat(texts))}");
        VexoPrinter.Info(
            $"{Tag}UmpSdkStatus:{UmpSdkStatus}\nGdprStatus:{GdprStatus}\n" +
            $"{TcfKeys.GdprApplies}:{GetGdprApplies()}\n{TcfKeys.ConsentString}:{GetGdprTcString()}\n");
    }
}
