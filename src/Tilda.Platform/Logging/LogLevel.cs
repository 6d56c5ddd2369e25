/*
 * Gives the severity that travels with each message to the sinks.
 */
namespace Tilda.Platform.Logging;

public enum LogLevel { Info, Warning, Error }
