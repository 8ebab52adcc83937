using Silk.NET.OpenGL;

namespace Rivet.Desktop.Drawing;

internal static unsafe class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool isOn)
        {
            if (isOn)
            {
                gl.Enable(capability);
            }
            else
            {
                gl.Disable(capability);
            }
        }

        /// <summary>Feeds a shader input with floats from the bound array buffer. Stride and offset are in bytes.</summary>
        public void FloatAttribute(uint location, int floats, int stride, int offset)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        }

        /// <summary>Makes and binds a smoothly filtered texture whose content is still to come.</summary>
        public uint NewTexture(int width, int height, PixelFormat format)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);

            // An unsized format lets the driver keep the byte order it is given, which has its fastest paths.
            var storage = format == PixelFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba;
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
            return texture;
        }
    }
}
