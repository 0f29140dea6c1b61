namespace Mirevale.Platform;

/// <summary>The analytics service: events by name with parameters, in the order given.</summary>
public interface IAnalytics
{
    /// <summary>An event without parameters.</summary>
    void LogEvent(string name);

    /// <summary>An event with text parameters (an empty list still counts as parameters).</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters);

    /// <summary>An event with typed parameters: text, whole numbers or decimals.</summary>
    void LogEvent(string name, IEnumerable<KeyValuePair<string, object>> parameters);
}
