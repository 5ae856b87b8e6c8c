namespace TolvikCore;

/// <summary>
/// A remote key, declared once in the key table of the feature that owns it, with its type and the default that
/// every read passes.
/// </summary>
public abstract record RemoteKey(string Name)
{
    /// <summary>The default as the remote-configuration file writes it; null where the content authors it.</summary>
    public abstract object? DefaultValue { get; }

    /// <summary>The key's name, as the remote-configuration file and the warnings spell it.</summary>
    public static implicit operator string(RemoteKey key) => key.Name;
}

/// <summary>A key with a default of its own.</summary>
public abstract record RemoteKey<T>(string Name, T Default) : RemoteKey(Name)
    where T : notnull
{
    public abstract T Value { get; }
    public override object DefaultValue => Default;
}

/// <summary>A key whose default is authored with the content, such as a catalogue text or a settings asset's field.</summary>
public abstract record AuthoredRemoteKey<T>(string Name) : RemoteKey(Name)
{
    public abstract T Read(T authored);

    public override object? DefaultValue => null;
}

public sealed record RemoteBool(string Name, bool Default) : RemoteKey<bool>(Name, Default)
{
    public override bool Value => PublisherExtension.GetRemoteBool(Name, Default);
}

public sealed record RemoteInt(string Name, int Default) : RemoteKey<int>(Name, Default)
{
    public override int Value => PublisherExtension.GetRemoteInt(Name, Default);
}

public sealed record RemoteFloat(string Name, float Default) : RemoteKey<float>(Name, Default)
{
    public override float Value => PublisherExtension.GetRemoteFloat(Name, Default);
}

public sealed record RemoteString(string Name, string Default) : RemoteKey<string>(Name, Default)
{
    public override string Value => PublisherExtension.GetRemoteString(Name, Default);
}

public sealed record AuthoredRemoteString(string Name) : AuthoredRemoteKey<string>(Name)
{
    public override string Read(string authored) => PublisherExtension.GetRemoteString(Name, authored);
}

public sealed record AuthoredRemoteFloat(string Name) : AuthoredRemoteKey<float>(Name)
{
    public override float Read(float authored) => PublisherExtension.GetRemoteFloat(Name, authored);
}
