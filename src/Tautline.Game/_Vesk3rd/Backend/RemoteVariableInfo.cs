namespace Tautline.Game.Services;

public enum EnumVariable
{
    BooleanValue = 0,
    DoubleValue = 1,
    LongValue = 2,
    StringValue = 3,
}

/// <summary>The table of remote settings with their defaults.</summary>
public sealed record RemoteVariableInfoSO(IReadOnlyList<RemoteVariableInfo> RemoteVariableInfos);

/// <summary>One remote setting. Its kind is that of its default: a bool, a double, a long or a string.</summary>
public sealed class RemoteVariableInfo(EnumRemoteVarible type, object defaultValue)
{
    private object value = defaultValue;

    public EnumRemoteVarible Type => type;

    public string Name { get; } = type.ToString();

    public object DefaultValue { get; } = defaultValue;

    public EnumVariable TypeVariable { get; } = defaultValue switch
    {
        bool => EnumVariable.BooleanValue,
        double => EnumVariable.DoubleValue,
        long => EnumVariable.LongValue,
        string => EnumVariable.StringValue,
        _ => throw new ArgumentException($"{type} must be a bool, a double, a long or a string.", nameof(defaultValue)),
    };

    private string StoreKey => "RemoteVariable_" + Name;

    public object GetValue() => value;

    /// <summary>Takes a value from the backend. One that makes no sense is logged and changes nothing.</summary>
    public void SetValue(object? fetched)
    {
        // Every whole number here is a time or a level.
        if (fetched?.GetType() != DefaultValue.GetType() || fetched is < 0L)
            Log.Error($"The remote value of {Name} is malformed and was ignored.");
        else
            value = fetched;
    }

    public void LoadData() => value = DefaultValue switch
    {
        bool flag => ServiceStore.Values.Get(StoreKey, flag),
        double number => ServiceStore.Values.Get(StoreKey, number),
        long whole => ServiceStore.Values.Get(StoreKey, whole),
        _ => ServiceStore.Values.Get(StoreKey, (string)DefaultValue),
    };

    public void SaveData()
    {
        switch (value)
        {
            case bool flag:
                ServiceStore.Values.Set(StoreKey, flag);
                break;
            case double number:
                ServiceStore.Values.Set(StoreKey, number);
                break;
            case long whole:
                ServiceStore.Values.Set(StoreKey, whole);
                break;
            case string text:
                ServiceStore.Values.Set(StoreKey, text);
                break;
        }
    }
}
