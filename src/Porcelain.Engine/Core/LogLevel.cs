namespace Porcelain.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
