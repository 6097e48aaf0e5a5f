/*
 * Pairs an event parameter's name with a value of any type.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class DeltaDNAParam(string key, object value)
{
    public string key = key;

    public object value = value;
}
