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
    // Of each four, only the one of the setting's kind counts.
    private readonly bool DefaultValueBoolean = defaultValue is true;
    private readonly double DefaultValueDouble = defaultValue as double? ?? 0;
    private readonly long DefaultValueLong = defaultValue as long? ?? 0;
    private readonly string DefaultValueString = defaultValue as string ?? "";

    private bool ValueBoolean;
    private double ValueDouble;
    private long ValueLong;
    private string ValueString = "";

    /// <summary>Some settings are asked for in every frame, which must not make a new box each time.</summary>
    private object? boxed;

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

    public object GetValue() => boxed ??= TypeVariable switch
    {
        EnumVariable.BooleanValue => ValueBoolean,
        EnumVariable.DoubleValue => ValueDouble,
        EnumVariable.LongValue => ValueLong,
        _ => ValueString,
    };

    /// <summary>Takes a value from the backend. One that makes no sense is logged and changes nothing.</summary>
    public void SetValue(object? fetched)
    {
        boxed = null;

        // Every whole number here is a time or a level.
        if (fetched?.GetType() != DefaultValue.GetType() || fetched is < 0L)
            Log.Error($"The remote value of {Name} is malformed and was ignored.");
        else if (fetched is bool flag)
            ValueBoolean = flag;
        else if (fetched is double number)
            ValueDouble = number;
        else if (fetched is long whole)
            ValueLong = whole;
        else
            ValueString = (string)fetched;
    }

    public void LoadData()
    {
        boxed = null;
        if (TypeVariable == EnumVariable.BooleanValue)
            ValueBoolean = ServiceStore.Values.Get(StoreKey, DefaultValueBoolean);
        else if (TypeVariable == EnumVariable.DoubleValue)
            ValueDouble = ServiceStore.Values.Get(StoreKey, DefaultValueDouble);
        else if (TypeVariable == EnumVariable.LongValue)
            ValueLong = ServiceStore.Values.Get(StoreKey, DefaultValueLong);
        else
            ValueString = ServiceStore.Values.Get(StoreKey, DefaultValueString);
    }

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
