namespace Velmor.Analytics.EventLogging;

/// <summary>Selects the sinks that get an event. Bit 2 is reserved.</summary>
[Flags]
public enum LoggerOptions
{
    Default = 0,
    Console = 1,
    GoogleCloudLogging = 4,
    Kafka = 1024,
    All = (1 << 30) - 1,
}

/// <summary>The environment, by the name that it has in a payload.</summary>
public enum Env
{
    dev,
    qa,
    prod,
}

/// <summary>Which side sent an event.</summary>
public enum SenderType
{
    Server = 1,
    Client = 2,
}
