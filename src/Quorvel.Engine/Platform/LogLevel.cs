namespace Quorvel.Engine;

/// <summary>How serious a log line is. A <see cref="Fault"/> is an exception that escaped a callback: always a bug.</summary>
public enum LogLevel { Info, Warning, Error, Fault }
