namespace Tautline.Game.Services;

public enum EnumVariable
{
    BooleanValue = 0,
    DoubleValue = 1,
    LongValue = 2,
    StringValue = 3,
}

/// <summary>The table of remote settings with their defaults.</summary>
public sealed class RemoteVariableInfoSO(params RemoteVariableInfo[] remoteVariableInfos)
{
    private readonly RemoteVariableInfo[] _remoteVariableInfos = remoteVariableInfos;

    public IReadOnlyList<RemoteVariableInfo> RemoteVariableInfos => _remoteVariableInfos;
}

/// <summary>One remote setting. Its kind is that of its default: a bool, a double, a long or a string.</summary>
public sealed class RemoteVariableInfo(EnumRemoteVarible type, object defaultValue)
{
    /// <summary>Kept boxed: some settings are asked for in every frame, which must not make a new box each time.</summary>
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

    // Of each four, only the one of the setting's kind may be read.
    private bool DefaultValueBoolean => (bool)DefaultValue;
    private double DefaultValueDouble => (double)DefaultValue;
    private long DefaultValueLong => (long)DefaultValue;
    private string DefaultValueString => (string)DefaultValue;

    private bool ValueBoolean => (bool)value;
    private double ValueDouble => (double)value;
    private long ValueLong => (long)value;
    private string ValueString => (string)value;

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

    public void LoadData() => value = TypeVariable switch
    {
        EnumVariable.BooleanValue => ServiceStore.Values.Get(StoreKey, DefaultValueBoolean),
        EnumVariable.DoubleValue => ServiceStore.Values.Get(StoreKey, DefaultValueDouble),
        EnumVariable.LongValue => ServiceStore.Values.Get(StoreKey, DefaultValueLong),
        _ => ServiceStore.Values.Get(StoreKey, DefaultValueString),
    };

    public void SaveData()
    {
        if (TypeVariable == EnumVariable.BooleanValue)
            ServiceStore.Values.Set(StoreKey, ValueBoolean);
        else if (TypeVariable == EnumVariable.DoubleValue)
            ServiceStore.Values.Set(StoreKey, ValueDouble);
        else if (TypeVariable == EnumVariable.LongValue)
            ServiceStore.Values.Set(StoreKey, ValueLong);
        else
            ServiceStore.Values.Set(StoreKey, ValueString);
    }
}
