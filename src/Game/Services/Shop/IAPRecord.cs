/*
 * Keeps a product id with its purchase date as text; a one-time offer counts as bought once the
 * saved successes hold its id.
 */
using System.Globalization;

namespace ReruLumora.Game.Services.Shop;

/// <summary>One saved purchase, completed or failed.</summary>
public sealed class IAPRecord
{
    public string product_ID = "";
    public string date_of_purchase = ""; // In UTC.

    public IAPRecord()
    {
    }

    /// <summary>
    /// The text follows the device's culture, so its format varies.
    /// </summary>
    public IAPRecord(string productId) : this(productId, Clock.UtcNow.ToString("G", CultureInfo.CurrentCulture))
    {
    }

    public IAPRecord(string productId, string date)
    {
        product_ID = productId;
        date_of_purchase = date;
    }
}
