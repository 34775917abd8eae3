namespace Vostrel;

public interface IPropertyListener
{
    void OnPropertyChanged();
}

public static partial class Objects
{
    public static void Invoke(this EventHandler? handler, object? sender = null) => handler?.Invoke(sender, EventArgs.Empty);

    public static void Invoke<T>(this EventHandler<T>? handler, T argument) => handler?.Invoke(null, argument);

    /// <summary>Stores the value and tells the listener, unless the field already equals it. Returns whether it changed.</summary>
    public static bool SetField<T>(this object? any, ref T field, T value, IPropertyListener? onChange = null)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        onChange?.OnPropertyChanged();
        return true;
    }

    /// <summary>Sets the flag on a change, and never clears it.</summary>
    public static bool SetField<T>(this object? any, ref T field, T value, ref bool dirtyFlag)
    {
        bool changed = any.SetField(ref field, value);
        dirtyFlag |= changed;
        return changed;
    }

    public static string ShortName(this Type type) => type.Name;

    public static Animator? Animator(this Component component) => component.Get<Animator>();
}
