#version 330 core
in vec2 uv;
flat in vec4 color;

uniform sampler2D picture;

out vec4 pixel;

// Leans to the larger mipmap, which keeps small digits crisp.
const float sharpen = -0.6;

void main() {
  pixel = texture(picture, uv, sharpen) * color;
}
