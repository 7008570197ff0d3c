namespace Velmora.Platform.Desktop.Services;

/// <summary>The type an entry was written as; part of the entry's check, so reading it as another type fails.</summary>
public enum PrefsValueType : byte
{
    Int = 1,
    Long = 2,
    String = 3,
}
