using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moltra.Platform;

/// <summary>The catalogue of <see cref="LocalStore"/>. A product without a row cannot be bought.</summary>
public sealed class StoreSettings
{
    public const string Path = "Settings/Store";

    public string currencyCode = "";

    /// <summary>The price text, with {0} for the amount.</summary>
    public string priceFormat = "{0}";

    public string decimalSeparator = ".";
    public Dictionary<string, Listing> products = [];

    public sealed class Listing : IJsonOnDeserialized
    {
        public string title = "";
        public decimal price;

        void IJsonOnDeserialized.OnDeserialized()
        {
            if (price < 0) throw new JsonException($"A price of {price} is less than nothing.");
        }
    }
}
