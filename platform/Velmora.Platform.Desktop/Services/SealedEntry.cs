namespace Velmora.Platform.Desktop.Services;

/// <summary>
/// One entry as stored: the slot is a keyed hash of the key name, and the sealed bytes hold the key name and value
/// enciphered with a fresh nonce and closed by the authentication tag.
/// </summary>
internal sealed record SealedEntry(UInt128 Slot, byte Type, byte[] Nonce, byte[] Ciphertext, byte[] Tag);
