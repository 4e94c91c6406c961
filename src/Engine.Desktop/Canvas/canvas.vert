layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 effects;
layout(location = 4) in float shine;

uniform mat4 toClip;
uniform sampler2D atlas;

out vec3 place;
out vec4 tint;
flat out vec3 tone;

void main()
{
    gl_Position = toClip * vec4(position, 1.0);
    place = vec3(texel / vec2(textureSize(atlas, 0)), shine);

    // With premultiplied blending, a colour that covers nothing adds light.
    tint = vec4(color.rgb, 1.0 - effects.z) * color.a;
    tone = effects.xyw;
}
