namespace ReruLumora.Game.Services.Analytics;

/// <summary>A named analytics event.</summary>
public sealed class DeltaDNAEvent
{
    public string event_name = "";
    public List<DeltaDNAParam> event_params = [];
}

/// <summary>One parameter of an event: an int, a float, a double or a string.</summary>
public sealed class DeltaDNAParam(string key, object value)
{
    public string key = key;
    public object value = value;
}
