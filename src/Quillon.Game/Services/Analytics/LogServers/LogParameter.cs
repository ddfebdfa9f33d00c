/*
 * Keeps a value in the one property that its constructor fills, with Type recording which; Value
 * reads it back for both sending and printing.
 */
using Quillon.Scripts.Services;

namespace Fennick.Scripts.Common.UserLogServer;

/// <summary>One typed parameter of an event.</summary>
public sealed class LogParameter
{
    public LogParameter(string name, string value) => (ParameterName, StringValue, Type) = (name, value, LogType.String);

    /// <summary>
    /// An int argument also lands here, since C# prefers long to double for it, while a float goes
    /// to the double constructor.
    /// </summary>
    public LogParameter(string name, long value) => (ParameterName, LongValue, Type) = (name, value, LogType.Long);

    public LogParameter(string name, double value) => (ParameterName, DoubleValue, Type) = (name, value, LogType.Double);

    public enum LogType
    {
        Long,
        String,
        Double,
    }

    public string ParameterName { get; }
    public string? StringValue { get; }
    public long LongValue { get; }
    public double DoubleValue { get; }
    public LogType Type { get; }

    /// <summary>
    /// The string arm leaves the arms with no common type, so each is boxed as it is; with only the
    /// numeric arms, a long would become a double.
    /// </summary>
    private object Value => Type switch
    {
        LogType.Long => LongValue,
        LogType.Double => DoubleValue,
        _ => StringValue!,
    };

    public EventParameter GetFirebaseParameter() => new(ParameterName, Value);

    public override string ToString() => $"{ParameterName} {Type} {Value}";
}
