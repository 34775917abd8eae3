/*
 * Variants are added in a chain of With calls, each returning a changed copy, and Value is settled
 * as they are added rather than when it is read. With base 1, Android 2 and editor 3, Value is 3
 * in the editor and 2 elsewhere, in whichever order the two were added.
 */
namespace Vostrel;

/// <summary>A value with a variant for each platform. Outside the editor the desktop counts as Android, and never as iOS.</summary>
public readonly record struct PlatformValue<T>(T Base)
{
    public T Value { get; private init; } = Base;
    /// <summary>
    /// For a value type such as int, an unset variant reads as 0, not null.
    /// </summary>
    public T? Android { get; private init; }
    public T? Ios { get; private init; }
    public T? Editor { get; private init; }
    public bool IsDeveloper => Developers.Enabled;

    public static implicit operator T(PlatformValue<T> value) => value.Value;

    public PlatformValue<T> WithAndroid(T value) => this with { Android = value, Value = Run.Current.IsEditor ? Value : value };

    public PlatformValue<T> WithIos(T value) => this with { Ios = value };

    public PlatformValue<T> WithEditor(T value) => this with { Editor = value, Value = Run.Current.IsEditor ? value : Value };

    public PlatformValue<T> WithAndroid(T value, T developerValue) => WithAndroid(IsDeveloper ? developerValue : value);

    public PlatformValue<T> WithIos(T value, T developerValue) => WithIos(IsDeveloper ? developerValue : value);

    public PlatformValue<T> WithEditor(T value, T developerValue) => WithEditor(IsDeveloper ? developerValue : value);
}
