using SDL;
using Skein.Engine.Hosting;
using static SDL.SDL3;

namespace Skein.Desktop.Platform;

/// <summary>The system's arrow, hand and I-beam cursors, made once and switched only on a change.</summary>
internal sealed unsafe class SdlCursors : IDisposable
{
    private readonly SDL_Cursor*[] cursors = new SDL_Cursor*[3];
    private CursorShape current = CursorShape.Arrow;

    public void Set(CursorShape shape)
    {
        if (shape == current)
        {
            return;
        }

        var index = (int)shape;
        if ((uint)index >= cursors.Length)
        {
            return;
        }

        if (cursors[index] == null)
        {
            cursors[index] = SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        // A system without that shape keeps the previous cursor rather than showing none.
        if (cursors[index] != null && SDL_SetCursor(cursors[index]))
        {
            current = shape;
        }
    }

    public void Dispose()
    {
        for (var i = 0; i < cursors.Length; i++)
        {
            if (cursors[i] != null)
            {
                SDL_DestroyCursor(cursors[i]);
                cursors[i] = null;
            }
        }
    }
}
